/*
 * Checks that a clip decoded in chunks on a worker thread gives the same samples as decoding it
 * whole. Streamed makes a clip that keeps its encoded bytes, Decoded gives the reference samples,
 * and an AudioStreamReader fills a bounded queue that the test empties with TryTake. Because the
 * worker runs on its own, tests wait for a state with SpinWait and a generous limit instead of
 * sleeping. Further tests cover the peak measured in the background, the loader's choice between
 * streaming and decoding, and resampling to the output rate. Readers must be disposed, since that
 * is what stops a looping worker.
 */
using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;

namespace LittleCity.Engine.Tests.Audio;

public sealed class AudioStreamReaderTests
{
    /// <summary>
    /// An upper limit for waits, not a delay: SpinUntil returns as soon as its condition holds, so
    /// only a failing test takes this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the log starts empty and
    /// Assert.Empty on its entries is meaningful.
    /// </summary>
    private readonly EngineLog _log = new();

    // One second at 32 kHz mono whose last packet decodes past its final granule position (see AudioClipLoaderTests).
    private static byte[] GranuleEnd => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Audio", "granule_end.ogg"));

    public static TheoryData<string, int> Files => new()
    {
        { "granule_end", 1000 },
        { "granule_end", 6400 },  // the default chunk at 32 kHz: the head covers the first two
        { "tune", 777 },          // stereo, a chunk that does not divide the clip
        { "tune", 20000 },        // one chunk longer than the whole clip
    };

    private static byte[] BytesOf(string which) => which == "tune" ? OggFixture.Bytes : GranuleEnd;

    /// <summary>
    /// With a threshold of 0, a clip of any positive length is streamed. Load can return null for a
    /// clip it refuses, hence the null-forgiving operator.
    /// </summary>
    private AudioClip Streamed(string which) =>
        new AudioClipLoader(_log) { StreamLongerThanSeconds = 0 }.Load(BytesOf(which), which)!;

    /// <summary>
    /// The reference decode uses a loader with the default threshold, under which these short
    /// fixtures are decoded whole.
    /// </summary>
    private float[] Decoded(string which) => new AudioClipLoader(_log).Load(BytesOf(which), which)!.FloatSamples.ToArray();

    [Theory]
    [MemberData(nameof(Files))]
    public void The_chunks_of_a_clip_that_does_not_loop_are_exactly_its_whole_decode(string which, int chunkFrames)
    {
        var clip = Streamed(which);
        using var reader = new AudioStreamReader(clip, loop: false, _log, chunkFrames, queueChunks: 3);

        var chunks = TakeUntilFinished(reader);

        Assert.Equal(Decoded(which), chunks.SelectMany(c => c).ToArray());
        // Only the last chunk may be short, and it may not be empty. With 6400-frame chunks the
        // 32000 frames of granule_end make exactly five full ones.
        Assert.All(chunks.SkipLast(1), c => Assert.Equal(chunkFrames * clip.Channels, c.Length));
        Assert.InRange(chunks[^1].Length, 1, chunkFrames * clip.Channels);
        Assert.False(reader.Failed);
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_looping_clip_goes_on_from_its_first_frame_within_the_chunk(string which, int chunkFrames)
    {
        var clip = Streamed(which);
        var whole = Decoded(which);
        using var reader = new AudioStreamReader(clip, loop: true, _log, chunkFrames, queueChunks: 4);

        // Counted in samples, not frames. For granule_end this is 32000 * 5 / 2 = 80000, which
        // ends in the middle of the third pass.
        var wanted = whole.Length * 5 / 2; // across two seams
        var taken = new List<float>();
        while (taken.Count < wanted) taken.AddRange(Take(reader));

        // Take returns whole chunks, so more than wanted may have arrived. The expectation is
        // therefore cut to what was taken: 80000 / 32000 + 1 = 3 copies of the clip, shortened to
        // 80000 samples.
        var expected = Enumerable.Repeat(whole, taken.Count / whole.Length + 1).SelectMany(s => s).Take(taken.Count).ToArray();
        Assert.Equal(expected, taken.ToArray());
        Assert.False(reader.IsFinished);
    }

    [Fact]
    public void The_decoded_head_is_ready_before_the_worker_has_decoded_anything()
    {
        var clip = Streamed("granule_end");
        Assert.Equal(AudioStreamReader.HeadFramesFor(32000), clip.StreamHead.Length);

        using var reader = new AudioStreamReader(clip, loop: false, _log);

        Assert.Equal(6400, reader.ChunkFrames);
        var buffer = new float[reader.ChunkFrames];
        // TryTake is called directly instead of through Take, which would wait and so hide a head
        // that is not queued by the constructor.
        Assert.True(reader.TryTake(buffer, out var frames)); // at once: no waiting for the worker
        Assert.Equal(6400, frames);
        Assert.Equal(Decoded("granule_end")[..6400], buffer);
    }

    [Fact]
    public void Disposing_stops_the_worker_and_drops_the_queue()
    {
        var reader = new AudioStreamReader(Streamed("granule_end"), loop: true, _log, chunkFrames: 500, queueChunks: 3);
        // Waiting for a full queue makes sure there is something to drop, and that the worker is
        // alive when Dispose is called.
        Assert.True(SpinWait.SpinUntil(() => reader.ReadyChunks == 3, Patience));
        Assert.True(reader.IsWorkerRunning);

        reader.Dispose();

        // Checked without waiting, so Dispose may return only after the worker has stopped.
        Assert.False(reader.IsWorkerRunning);
        Assert.False(reader.TryTake(new float[500], out _));
        reader.Dispose(); // twice is harmless
    }

    [Fact]
    public void The_worker_decodes_no_further_ahead_than_its_queue()
    {
        // Looping gives the worker endless audio, so only the queue limit can hold it back. The
        // second wait is expected to time out: it watches for 100 ms that no fourth chunk appears.
        using var reader = new AudioStreamReader(Streamed("granule_end"), loop: true, _log, chunkFrames: 500, queueChunks: 3);
        Assert.True(SpinWait.SpinUntil(() => reader.ReadyChunks == 3, Patience));
        Assert.False(SpinWait.SpinUntil(() => reader.ReadyChunks > 3, TimeSpan.FromMilliseconds(100)));
    }

    [Fact]
    public void A_file_that_fails_to_decode_is_logged_and_ends_the_stream_without_throwing()
    {
        var bytes = OggFixture.Bytes[..300]; // the headers cut short
        // The clip is built directly with the fixture's real length and format, so only the
        // decoder can discover that the bytes are cut short.
        var clip = AudioClip.Streamed("torn", bytes, OggFixture.Frames, OggFixture.SampleRate, OggFixture.Channels);

        // Looping is on to show that a decoding error ends even a stream that would otherwise
        // never finish.
        using var reader = new AudioStreamReader(clip, loop: true, _log, chunkFrames: 1000);

        Assert.True(SpinWait.SpinUntil(() => reader.IsFinished, Patience));
        Assert.True(reader.Failed);
        // 2000 floats hold one chunk of 1000 stereo frames, so the false result means an empty
        // queue and not a buffer that is too small.
        Assert.False(reader.TryTake(new float[2000], out _));
        Assert.True(_log.Contains("AudioStreamReader: could not decode 'torn'", LogLevel.Error));
        Assert.True(SpinWait.SpinUntil(() => !reader.IsWorkerRunning, Patience));
    }

    [Fact]
    public void Turning_looping_off_lets_the_pass_finish_and_on_again_starts_the_clip_again()
    {
        var whole = Decoded("granule_end");
        using var reader = new AudioStreamReader(Streamed("granule_end"), loop: true, _log, chunkFrames: 1000, queueChunks: 2);
        var first = Take(reader);
        // Chunks decoded before this line stay queued, and the worker may see the change late.
        // That is why the total length is only checked to lie between one and two passes, while
        // the last 500 samples must be the clip's own end.
        reader.Loop = false;

        var rest = TakeUntilFinished(reader).SelectMany(c => c).ToArray();
        Assert.InRange(first.Length + rest.Length, whole.Length, whole.Length * 2); // what was decoded ahead, then the end
        Assert.Equal(whole[^500..], rest[^500..]);

        // The stream had already finished here, so the reader has to start again from frame 0
        // rather than stay at its end.
        reader.Loop = true;
        Assert.Equal(whole[..1000], Take(reader));
    }

    [Fact]
    public void A_streamed_clip_says_full_scale_until_its_first_reader_has_measured_the_whole_file_while_its_queue_was_full()
    {
        var clip = Streamed("granule_end");
        var whole = Decoded("granule_end");
        Assert.Equal(1f, clip.Peak);
        Assert.False(clip.IsPeakMeasured);

        using var reader = new AudioStreamReader(clip, loop: true, _log, chunkFrames: 500, queueChunks: 2);
        // The worker has to measure the peak while it has no room for another chunk. If measuring
        // waited for a consumer, this would time out, as nobody takes anything here.
        Assert.True(SpinWait.SpinUntil(() => clip.IsPeakMeasured, Patience)); // nothing was taken: the queue stayed full

        Assert.Equal(whole.Max(Math.Abs), clip.Peak);
        Assert.Equal(whole[..500], Take(reader)); // the scan did not disturb the chunks
        // A second reader on a measured clip must leave the peak as it is.
        using var second = new AudioStreamReader(clip, loop: false, _log, chunkFrames: 500);
        Assert.Equal(whole.Max(Math.Abs), clip.Peak);
    }

    [Fact]
    public void A_peak_scan_cut_short_by_disposal_is_left_for_the_next_reader()
    {
        var clip = Streamed("granule_end");
        // At 100 frames a chunk the clip makes 320 chunks, too few to fill a queue of 1000, and
        // Dispose follows at once. The clip must not be left marked as measured with a partial
        // peak.
        new AudioStreamReader(clip, loop: false, _log, chunkFrames: 100, queueChunks: 1000).Dispose();

        using var reader = new AudioStreamReader(clip, loop: false, _log, chunkFrames: 500, queueChunks: 2);

        Assert.True(SpinWait.SpinUntil(() => clip.IsPeakMeasured, Patience));
        Assert.Equal(Decoded("granule_end").Max(Math.Abs), clip.Peak);
    }

    [Fact]
    public void A_resampled_chunk_louder_than_the_file_raises_the_measured_peak()
    {
        var clip = Streamed("tune");
        // Interpolated samples can lie above the decoded ones they come from, so the peak has to
        // cover what is really played as well as the file. The expected value is the larger of the
        // two.
        using var reader = new AudioStreamReader(clip, loop: false, _log, chunkFrames: 500, outputRate: 44100);

        var played = TakeUntilFinished(reader).SelectMany(c => c).ToArray();

        Assert.True(SpinWait.SpinUntil(() => clip.IsPeakMeasured, Patience));
        Assert.Equal(Math.Max(played.Max(Math.Abs), Decoded("tune").Max(Math.Abs)), clip.Peak);
    }

    [Fact]
    public void A_streamed_clip_decodes_whole_only_when_asked_for_its_samples()
    {
        var clip = Streamed("granule_end");

        Assert.True(clip.IsStreamed);
        Assert.False(clip.HasSamples);
        Assert.Equal(GranuleEnd, clip.EncodedBytes.ToArray());
        // ToFloatSamples decodes the kept bytes on request, although HasSamples was false before
        // the call.
        Assert.Equal(Decoded("granule_end"), clip.ToFloatSamples());
    }

    [Fact]
    public void Only_clips_longer_than_the_threshold_stream_and_lengths_only_comes_first()
    {
        var bytes = GranuleEnd; // 1 s
        // The threshold is exclusive: a clip of 1 s streams at 0.5 but not at 1. LengthsOnly wins
        // over streaming, and a clip longer than maxSeconds gives null even when it is long enough
        // to stream.
        var loader = new AudioClipLoader(_log) { StreamLongerThanSeconds = 0.5 };

        Assert.True(loader.Load(bytes, "long")!.IsStreamed);
        Assert.False(new AudioClipLoader(_log) { StreamLongerThanSeconds = 1 }.Load(bytes, "short")!.IsStreamed);
        Assert.False(new AudioClipLoader(_log).Load(bytes, "default")!.IsStreamed);
        var lengths = new AudioClipLoader(_log) { StreamLongerThanSeconds = 0.5, LengthsOnly = true }.Load(bytes, "silent")!;
        Assert.False(lengths.IsStreamed);
        Assert.False(lengths.HasSamples);
        Assert.Equal(32000, loader.Load(bytes, "long")!.FrameCount);
        Assert.Null(new AudioClipLoader(_log, maxSeconds: 0.5) { StreamLongerThanSeconds = 0.1 }.Load(bytes, "capped"));
    }

    [Fact]
    public void The_headless_host_loads_lengths_only_and_streams_nothing()
    {
        var host = new HeadlessHost();

        Assert.True(host.Services.Clips.LengthsOnly);
        // No clip length exceeds infinity, so the headless host can never choose streaming.
        Assert.True(double.IsPositiveInfinity(host.Services.Clips.StreamLongerThanSeconds));
    }

    /// <summary>
    /// The rows cover raising and lowering the rate, in mono and stereo. In the row with chunk size
    /// 0 the reader has to pick a size itself, and the helpers follow it by sizing their buffers
    /// from ChunkFrames.
    /// </summary>
    [Theory]
    [InlineData("granule_end", 44100, 1000)]
    [InlineData("granule_end", 48000, 0)]
    [InlineData("tune", 44100, 777)]   // stereo, upwards
    [InlineData("tune", 16000, 500)]   // downwards
    public void At_another_rate_the_chunks_are_one_continuous_resampling_of_the_clip(string which, int rate, int chunkFrames)
    {
        var clip = Streamed(which);
        var whole = Decoded(which);

        using var once = new AudioStreamReader(clip, loop: false, _log, chunkFrames, outputRate: rate);
        var played = TakeUntilFinished(once).SelectMany(c => c).ToArray();
        Assert.Equal(Resample(whole, clip.Channels, clip.SampleRate, rate), played);
        // The output length is rounded up, so a fraction of a frame at the end still gets a frame.
        // One second at 32000 Hz becomes exactly 44100 frames at 44100 Hz.
        Assert.Equal((long)Math.Ceiling((double)clip.FrameCount * rate / clip.SampleRate), played.Length / clip.Channels);

        using var looping = new AudioStreamReader(clip, loop: true, _log, chunkFrames, outputRate: rate);
        var taken = new List<float>();
        while (taken.Count < played.Length * 5 / 2) taken.AddRange(Take(looping));
        // Holds four passes, despite its name. About two and a half are compared, so the reference
        // still has input after the last compared frame and its own ending does not show. Equality
        // proves that the resampler is not restarted at a seam.
        var threeTimes = Enumerable.Repeat(whole, 4).SelectMany(s => s).ToArray();
        Assert.Equal(Resample(threeTimes, clip.Channels, clip.SampleRate, rate)[..taken.Count], taken.ToArray());
    }

    [Fact]
    public void At_the_device_rate_both_sub_buffers_are_ready_from_the_head()
    {
        var clip = Streamed("granule_end"); // 32 kHz

        foreach (var rate in new[] { 44100, 48000 })
        {
            using var reader = new AudioStreamReader(clip, loop: true, _log, outputRate: rate, queueChunks: 2);
            Assert.Equal(AudioStreamReader.ChunkFramesFor(rate), reader.ChunkFrames);
            // Read straight after construction, without waiting, so both chunks must come from the
            // decoded head. It therefore has to be long enough for two chunks after resampling
            // too.
            Assert.Equal(2, reader.ReadyChunks);
        }
    }

    [Fact]
    public void The_resampler_keeps_a_tone_clean_and_starts_and_ends_in_time()
    {
        const int inRate = 32000, outRate = 44100, frames = 32000;
        var tone = Enumerable.Range(0, frames).Select(i => (float)(0.5 * Math.Sin(2 * Math.PI * 440 * i / inRate))).ToArray();

        var output = Resample(tone, 1, inRate, outRate);

        Assert.Equal(44100, output.Length);
        // The ten samples at each end are left out, since the resampler has neighbours on one side
        // only there. The rest is compared with the same sine at i / outRate with no offset, so a
        // delay would show up as error just as distortion does.
        var error = Enumerable.Range(10, output.Length - 20)
            .Max(i => Math.Abs(output[i] - 0.5 * Math.Sin(2 * Math.PI * 440 * i / outRate)));
        Assert.True(error < 2e-3, $"error {error}");
    }

    /// <summary>
    /// Resamples a whole clip in one Read, as the reference for the chunked reader. Pull hands out
    /// input until it runs dry and then returns 0 frames, which tells the resampler that the input
    /// has ended.
    /// </summary>
    private static float[] Resample(float[] samples, int channels, int inRate, int outRate)
    {
        var resampler = new StreamResampler(channels, inRate, outRate);
        var at = 0;
        int Pull(float[] buffer, int offset, int frames)
        {
            var n = Math.Min(frames, (samples.Length - at) / channels);
            Array.Copy(samples, at, buffer, offset, n * channels);
            at += n * channels;
            return n;
        }
        // Two spare frames leave room for rounding up. The cast to long matters: four passes of
        // 32000 frames times 44100 is about 5.6 billion, too much for an int.
        var output = new float[((long)samples.Length / channels * outRate / inRate + 2) * channels];
        var written = resampler.Read(output, Pull);
        return output[..(written * channels)];
    }

    /// <summary>
    /// Waits for exactly one chunk. The condition itself takes it, and SpinUntil stops at the first
    /// success, so no chunk is lost. Slicing an array copies it, which trims a short last chunk to
    /// its real length.
    /// </summary>
    private static float[] Take(AudioStreamReader reader)
    {
        var buffer = new float[reader.ChunkFrames * reader.Channels];
        var frames = 0;
        Assert.True(SpinWait.SpinUntil(() => reader.TryTake(buffer, out frames), Patience), "no chunk came");
        return buffer[..(frames * reader.Channels)];
    }

    /// <summary>
    /// Drains a reader that does not loop; a looping one would run into the time limit. The buffer
    /// is reused, so each chunk is copied out by the slice. IsFinished is asked only after the
    /// queue was found empty, and must stay false while chunks are waiting.
    /// </summary>
    private static List<float[]> TakeUntilFinished(AudioStreamReader reader)
    {
        var chunks = new List<float[]>();
        var buffer = new float[reader.ChunkFrames * reader.Channels];
        Assert.True(SpinWait.SpinUntil(() =>
        {
            while (reader.TryTake(buffer, out var frames)) chunks.Add(buffer[..(frames * reader.Channels)]);
            return reader.IsFinished;
        }, Patience), "the stream did not end");
        return chunks;
    }
}
