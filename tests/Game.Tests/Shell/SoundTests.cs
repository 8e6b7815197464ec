/*
 * Checks the sound effect and music managers against a recording audio service, and the sound
 * files themselves. Record swaps the recorder in after the fixture has started the game, so calls
 * made during start-up are not in its lists. The test of the stored switches does without it and
 * reads the managers after a restart. The file test starts no game and reads the samples through
 * ReadWav.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Shell;

public class SoundTests
{
    /// <summary>Remembers what the game asked the device for.</summary>
    private sealed class RecordingAudio : IAudioService
    {
        public readonly List<string> Sounds = new();
        public readonly List<string> Music = new();
        public void PlaySound(string path, float volume = 1f) => Sounds.Add(path);
        public void PlayMusic(string path, float volume = 1f, bool loop = true) => Music.Add("play " + path);
        public void PauseMusic() => Music.Add("pause");
        public void StopMusic() => Music.Add("stop");
    }

    private static RecordingAudio Record(GameFixture game)
    {
        var audio = new RecordingAudio();
        game.Runtime.Audio = audio;
        return audio;
    }

    /// <summary>
    /// The nearest values on either side of the valid range, 0 to 14.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(15)]
    public void An_index_outside_the_table_plays_nothing_and_warns(int index)
    {
        using var game = new GameFixture();
        var audio = Record(game);
        SoundEffectManager.Instance!.PlaySoundEffect(index);
        Assert.Empty(audio.Sounds);
        Assert.True(game.Logged(SoundEffectManager.InvalidIndexWarning + index));
    }

    [Fact]
    public void Two_effects_in_one_frame_both_sound_and_the_switch_off_silences_every_index()
    {
        using var game = new GameFixture();
        var audio = Record(game);
        var sounds = SoundEffectManager.Instance!;
        sounds.PlaySoundEffect(0);
        sounds.PlaySoundEffect(0);
        sounds.PlaySoundEffect(14);
        Assert.Equal(new[] { "Audio/Sfx/Hit", "Audio/Sfx/Hit", "Audio/Sfx/Equip" }, audio.Sounds);
        sounds.SetSoundEffectsEnabled(false);
        // With the switch off a call must neither reach the device nor be counted: three sounds
        // stay three, and index 0 keeps its count of 2.
        for (var i = 0; i < 15; i++) sounds.PlaySoundEffect(i);
        Assert.Equal(3, audio.Sounds.Count);
        Assert.Equal(new Dictionary<string, int> { ["0"] = 2, ["14"] = 1 }, sounds.PlayCounts());
    }

    [Fact]
    public void Stored_switches_are_read_at_start_each_on_its_own()
    {
        using var game = new GameFixture(beforeStart: _ => { });
        // The two switches get opposite values in both rounds, so a manager that read the other
        // one's key would fail.
        Prefs.SetInt(SoundEffectManager.EnabledKey, 0);
        Prefs.SetInt(BackgroundMusicManager.EnabledKey, 1);
        Prefs.Save();
        game.Restart();
        Assert.False(SoundEffectManager.Instance!.isSoundEffectsEnabled);
        Assert.True(BackgroundMusicManager.Instance!.audioSource!.isPlaying);

        Prefs.SetInt(SoundEffectManager.EnabledKey, 1);
        Prefs.SetInt(BackgroundMusicManager.EnabledKey, 0);
        Prefs.Save();
        game.Restart();
        Assert.True(SoundEffectManager.Instance!.isSoundEffectsEnabled);
        Assert.False(BackgroundMusicManager.Instance!.audioSource!.isPlaying);
    }

    [Fact]
    public void Playing_music_that_plays_does_not_restart_it_and_the_toggle_pauses_and_resumes()
    {
        using var game = new GameFixture();
        var audio = Record(game);
        var music = BackgroundMusicManager.Instance!;
        // The music already plays from the start, so this must not reach the device.
        music.PlayMusic();
        Assert.Empty(audio.Music);
        music.ToggleMusic();
        music.ToggleMusic();
        music.StopMusic();
        music.StopMusic();
        // Four calls leave three entries: the first toggle pauses, the second plays again, the
        // first stop stops, and the second finds nothing to stop.
        Assert.Equal(new[] { "pause", "play " + BackgroundMusicManager.Track, "stop" }, audio.Music);
    }

    [Fact]
    public void Every_effect_and_the_tune_are_sounding_16_bit_files_and_the_tune_loops_without_a_jump()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "data", "Audio");
        foreach (var clip in SoundEffectManager.Clips.Select(c => Path.Combine(root, "Sfx", c + ".wav")).Append(Path.Combine(root, "Music", "Theme.wav")))
        {
            var samples = ReadWav(clip);
            Assert.True(samples.Length > 1000, clip);
            // The cast to int matters: Math.Abs on a short throws for -32768, which a loud clip
            // can contain.
            Assert.True(samples.Max(s => Math.Abs((int)s)) > 3000, clip + " is silent");
            // Starts and ends at silence: no click at either end, and the loop meets itself.
            Assert.True(Math.Abs((int)samples[0]) < 300 && Math.Abs((int)samples[^1]) < 300, clip + " clicks");
        }
    }

    /// <summary>
    /// Returns the samples of a 16-bit PCM file in file order, with channels left interleaved. The
    /// fixed offsets 20 (format, 1 for PCM) and 34 (bits per sample) hold only when the fmt chunk
    /// comes directly after the RIFF header; other formats fail the asserts.
    /// </summary>
    private static short[] ReadWav(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(1, BitConverter.ToInt16(bytes, 20));
        Assert.Equal(16, BitConverter.ToInt16(bytes, 34));
        // Offset 36 is the first byte after a 16-byte fmt chunk. Other chunks may stand before the
        // samples, so the loop steps over each one by its 4-byte name, 4-byte length and content:
        // a 26-byte chunk at 36 leads to 36 + 8 + 26 = 70.
        var data = 36;
        while (System.Text.Encoding.ASCII.GetString(bytes, data, 4) != "data") data += 8 + BitConverter.ToInt32(bytes, data + 4);
        // The length is in bytes and a sample takes two. BlockCopy counts in bytes as well, hence
        // the count * 2 below.
        var count = BitConverter.ToInt32(bytes, data + 4) / 2;
        var samples = new short[count];
        Buffer.BlockCopy(bytes, data + 8, samples, 0, count * 2);
        return samples;
    }
}
