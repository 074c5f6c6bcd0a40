namespace LittleCity.Engine.Audio;

/// <summary>
/// Changes a stream's sample rate by cubic (Hermite) interpolation, its state carried from call to call so that the
/// output is the same however it is cut into chunks. Positions step by the exact ratio of the two rates, so it never
/// drifts. Input before the first frame and after the last is silence. One thread at a time.
/// </summary>
internal sealed class StreamResampler
{
    private readonly int _channels;
    private readonly long _inRate;
    private readonly long _outRate;
    private float[] _buffer;
    private int _count;       // frames held in _buffer
    private long _base = -1;  // the input index of _buffer's first frame (one frame of silence before the start)
    private long _position;   // input index of the next output frame
    private long _fraction;   // and its fraction, over _outRate
    private long _end = long.MaxValue; // input frames in all, once the input has ended

    /// <summary>Resamples <paramref name="channels"/>-channel frames from <paramref name="inRate"/> to <paramref name="outRate"/>.</summary>
    public StreamResampler(int channels, int inRate, int outRate)
    {
        _channels = channels;
        _inRate = inRate;
        _outRate = outRate;
        _buffer = new float[channels * 1024];
        _count = 1;
    }

    /// <summary>Input frames not held yet that the next <paramref name="outFrames"/> output frames need.</summary>
    public long InputNeededFor(int outFrames) => _end != long.MaxValue ? 0 : Math.Max(0, LastNeeded(outFrames) + 1 - (_base + _count));

    /// <summary>
    /// Fills <paramref name="destination"/> (whole frames), pulling input through <paramref name="pull"/> (buffer, offset,
    /// frames wanted; gives the frames read, 0 once the input has ended). Gives the frames written: fewer only at the end.
    /// </summary>
    public int Read(Span<float> destination, Func<float[], int, int, int> pull)
    {
        var outFrames = destination.Length / _channels;
        Fetch(LastNeeded(outFrames), pull);
        var produced = 0;
        var ch = _channels;
        while (produced < outFrames && _position < _end)
        {
            var t = (float)((double)_fraction / _outRate);
            var at = (int)(_position - _base);
            for (var c = 0; c < ch; c++)
            {
                var ym1 = At(at - 1, c);
                var y0 = At(at, c);
                var y1 = At(at + 1, c);
                var y2 = At(at + 2, c);
                var c1 = 0.5f * (y1 - ym1);
                var c2 = ym1 - 2.5f * y0 + 2f * y1 - 0.5f * y2;
                var c3 = 0.5f * (y2 - ym1) + 1.5f * (y0 - y1);
                destination[produced * ch + c] = ((c3 * t + c2) * t + c1) * t + y0;
            }
            produced++;
            _fraction += _inRate;
            _position += _fraction / _outRate;
            _fraction %= _outRate;
        }
        return produced;
    }

    // The input index the last of the next outFrames output frames reads up to (two past its position).
    private long LastNeeded(int outFrames)
    {
        if (outFrames <= 0) return _position + 2;
        return _position + (_fraction + (outFrames - 1L) * _inRate) / _outRate + 2;
    }

    private float At(int frame, int channel)
    {
        if (frame < 0 || _base + frame >= _end || frame >= _count) return 0f;
        return _buffer[frame * _channels + channel];
    }

    private void Fetch(long lastNeeded, Func<float[], int, int, int> pull)
    {
        // Frames before the one ahead of the next position are done with.
        var drop = (int)Math.Clamp(_position - 1 - _base, 0, _count);
        if (drop > 0)
        {
            Array.Copy(_buffer, drop * _channels, _buffer, 0, (_count - drop) * _channels);
            _count -= drop;
            _base += drop;
        }
        while (_end == long.MaxValue && _base + _count <= lastNeeded)
        {
            var wanted = (int)(lastNeeded + 1 - (_base + _count));
            if (_buffer.Length < (_count + wanted) * _channels) Array.Resize(ref _buffer, (_count + wanted) * _channels);
            var got = pull(_buffer, _count * _channels, wanted);
            if (got <= 0) _end = _base + _count;
            else _count += got;
        }
    }
}
