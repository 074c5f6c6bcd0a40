/*
 * Checks that AudioClipLoader turns WAV and Ogg Vorbis data into clips with the right length,
 * format and samples, and that bad input gives null and a logged error instead of an exception.
 * WAV input is mostly built in memory by WavBuilder, so each test controls the header and the data
 * separately. Ogg input comes from fixtures with known lengths. The loaders write to one log per
 * test, which the failure tests read afterwards.
 */
using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Tests.Platform;

namespace LittleCity.Engine.Tests.Audio;

public sealed class AudioClipLoaderTests
{
    private readonly EngineLog _log = new();

    /// <summary>
    /// Makes a new loader at each use; only the log is shared between them.
    /// </summary>
    private AudioClipLoader Loader => new(_log);

    [Fact]
    public void A_generated_wav_file_has_the_length_of_its_frames()
    {
        using var temp = new TempFolder();
        // 22050 values in two channels are 11025 frames, which at 22050 Hz last 0.5 s.
        var samples = Enumerable.Range(0, 22050).Select(i => (short)(i % 2000 - 1000)).ToArray(); // 0.5 s stereo
        var path = temp.File("pop.wav");
        File.WriteAllBytes(path, WavBuilder.Pcm16(samples, 22050, 2));

        var clip = Loader.Load(path);

        Assert.NotNull(clip);
        Assert.Equal("pop", clip.Name);
        Assert.Equal(0.5, clip.LengthSeconds, 9);
        Assert.Equal(11025, clip.FrameCount);
        Assert.Equal((22050, 2, AudioSampleFormat.Int16), (clip.SampleRate, clip.Channels, clip.SampleFormat));
        Assert.Equal(samples, clip.Int16Samples.ToArray());
    }

    [Fact]
    public void Eight_bit_samples_are_centred_and_widened()
    {
        var clip = Loader.Load(WavBuilder.Pcm8([0, 128, 255, 64], 8000, 1), "beep");

        Assert.NotNull(clip);
        // Unsigned 8-bit sound rests at 128, so each value becomes (v - 128) * 256: 255 gives
        // 32512 and 64 gives -16384.
        Assert.Equal([-32768, 0, 32512, -16384], clip.Int16Samples.ToArray());
        Assert.Equal(4 / 8000.0, clip.LengthSeconds, 9);
    }

    [Fact]
    public void Float_samples_are_kept_and_non_finite_ones_silenced()
    {
        var clip = Loader.Load(WavBuilder.Float32([0.5f, -0.25f, float.NaN, 4f], 48000, 1), "swoosh");

        Assert.NotNull(clip);
        Assert.Equal(AudioSampleFormat.Float32, clip.SampleFormat);
        // NaN becomes silence, while 4 is finite and is clamped to full scale, 1.
        Assert.Equal([0.5f, -0.25f, 0f, 1f], clip.FloatSamples.ToArray());
    }

    [Fact]
    public void Extensible_headers_and_odd_sized_chunks_before_the_data_are_understood()
    {
        var data = new byte[] { 1, 0, 2, 0, 3, 0 };
        // RIFF pads a chunk of odd size with one byte. A reader that skips only the 3 bytes of
        // LIST would look for the data chunk one byte too early.
        var wav = WavBuilder.Build(1, 1, 16000, 16, data, extensible: true, extraChunks: ("LIST", new byte[] { 1, 2, 3 }));

        var clip = Loader.Load(wav, "ext");

        Assert.NotNull(clip);
        Assert.Equal([1, 2, 3], clip.Int16Samples.ToArray());
    }

    [Fact]
    public void A_data_chunk_claiming_more_than_the_file_holds_is_cut_to_whole_frames()
    {
        // The header claims about 2 GB over 10 real bytes, so the size must be limited by what is
        // there before it is used.
        var wav = WavBuilder.Build(1, 2, 8000, 16, new byte[10], declaredDataSize: 0x7FFFFFF0);

        var clip = Loader.Load(wav, "torn");

        Assert.NotNull(clip);
        Assert.Equal(2, clip.FrameCount); // 10 bytes hold two whole 4-byte stereo frames
    }

    [Fact]
    public void An_ogg_vorbis_file_decodes_to_its_full_length()
    {
        var clip = Loader.Load(OggFixture.Bytes, "tune");

        Assert.NotNull(clip);
        Assert.Equal(AudioSampleFormat.Float32, clip.SampleFormat);
        Assert.Equal((OggFixture.SampleRate, OggFixture.Channels), (clip.SampleRate, clip.Channels));
        Assert.Equal(OggFixture.Frames, clip.FrameCount);
        Assert.Equal(0.4, clip.LengthSeconds, 6);
        // A right length alone could still be silence; this asks for at least one clearly audible
        // sample.
        Assert.Contains(clip.FloatSamples.ToArray(), s => Math.Abs(s) > 0.2f);
    }

    [Fact]
    public void An_ogg_vorbis_file_ends_at_its_final_granule_position_not_at_its_last_packet()
    {
        // One second of a synthesised tune, 32000 frames at 32 kHz mono, encoded by oggenc -q 1. Its last
        // packet decodes 448 frames past the end its final page records; those frames are not part of it.
        var clip = Loader.Load(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Audio", "granule_end.ogg"));

        Assert.NotNull(clip);
        Assert.Equal((32000, 1), (clip.SampleRate, clip.Channels));
        // Keeping the whole last packet would give 32448 frames.
        Assert.Equal(32000, clip.FrameCount);
    }

    [Theory]
    [InlineData("tune")]
    [InlineData("granule_end.ogg")]
    public void Loading_lengths_only_gives_the_decoded_length_without_samples(string which)
    {
        var bytes = which == "tune" ? OggFixture.Bytes : File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Audio", which));
        var decoded = Loader.Load(bytes, which)!;

        // Measuring must agree with decoding frame for frame, including the trimmed end of
        // granule_end.ogg.
        var measured = new AudioClipLoader(_log) { LengthsOnly = true }.Load(bytes, which);

        Assert.NotNull(measured);
        Assert.Equal((decoded.FrameCount, decoded.SampleRate, decoded.Channels), (measured.FrameCount, measured.SampleRate, measured.Channels));
        Assert.False(measured.HasSamples);
        Assert.True(decoded.HasSamples);
        // The length cap holds in this mode too: both files, 0.4 s and 1 s, exceed 0.1 s.
        Assert.Null(new AudioClipLoader(_log, maxSeconds: 0.1) { LengthsOnly = true }.Load(bytes, which));
    }

    [Fact]
    public void An_ogg_longer_than_the_cap_is_refused()
    {
        var clip = new AudioClipLoader(_log, maxSeconds: 0.1).Load(OggFixture.Bytes, "tune");

        Assert.Null(clip);
        Assert.True(_log.Contains("longer than", LogLevel.Error));
    }

    /// <summary>
    /// Each entry fails at a different point, from no bytes at all to an Ogg stream that breaks
    /// off. For "riff without fmt", the first 12 bytes keep just the RIFF/WAVE header, and a data
    /// chunk of 2 bytes is appended straight after it.
    /// </summary>
    public static TheoryData<string, byte[]> Undecodable => new()
    {
        { "empty", [] },
        { "text", "hello, not a sound"u8.ToArray() },
        { "riff without fmt", WavBuilder.Build(1, 1, 8000, 16, [0, 0])[..12].Concat("data\u0002\0\0\0\0\0"u8.ToArray()).ToArray() },
        { "24-bit pcm", WavBuilder.Build(1, 1, 8000, 24, new byte[6]) },
        { "adpcm", WavBuilder.Build(2, 1, 8000, 4, new byte[4]) },
        { "zero channels", WavBuilder.Build(1, 0, 8000, 16, new byte[4]) },
        { "ogg header then garbage", "OggS"u8.ToArray().Concat(new byte[200]).ToArray() },
        { "ogg cut short", OggFixture.Bytes[..300] },
    };

    [Theory]
    [MemberData(nameof(Undecodable))]
    public void Undecodable_bytes_give_null_and_a_logged_error(string label, byte[] data)
    {
        Assert.Null(Loader.Load(data, label));
        // The label passed to Load comes back in the message, so the log tells which sound failed.
        Assert.True(_log.Contains($"could not decode '{label}'", LogLevel.Error));
    }

    [Fact]
    public void A_missing_file_gives_null_and_a_logged_error()
    {
        using var temp = new TempFolder();

        Assert.Null(Loader.Load(temp.File("nothing.ogg")));
        // A file that can't be opened is reported as "could not read", apart from "could not
        // decode", and under its name without folder or extension.
        Assert.True(_log.Contains("could not read 'nothing'", LogLevel.Error));
    }
}
