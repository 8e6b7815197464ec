using IdleArcher.Engine;
using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// Sound through the audio device. Each file under data/Audio is loaded once, on first use; a file that is missing
/// or fails to load is reported once and then stays silent. A sound asked for while it still plays sounds again
/// through an alias of the loaded data (up to <see cref="MaxVoices"/> at once), so effects overlap.
/// </summary>
public sealed class RaylibAudio : IAudioService, IDisposable
{
    private static readonly string[] Extensions = { "", ".wav", ".ogg", ".mp3" };

    private readonly string audioRoot;
    public const int MaxVoices = 6;

    private readonly Dictionary<string, List<Sound>?> sounds = new();
    private Music music;
    private bool musicLoaded;
    private bool musicPaused;
    private string? musicPath;

    private RaylibAudio(string audioRoot) { this.audioRoot = audioRoot; }

    /// <summary>
    /// The device when one opens; silence when CI is set (build machines have no sound card) or no device answers.
    /// </summary>
    public static IAudioService Create(string dataRoot)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"))) return new SilentAudio();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudio(Path.Combine(dataRoot, "Audio"));
        Debug.LogWarning("No audio device could be opened; the game runs without sound.");
        return new SilentAudio();
    }

    public void PlaySound(string path, float volume = 1f)
    {
        if (!sounds.TryGetValue(path, out var voices))
        {
            voices = LoadSound(path) is { } loaded ? new List<Sound> { loaded } : null;
            sounds[path] = voices;
        }
        if (voices == null) return;
        var voice = FreeVoice(voices);
        Raylib.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voice);
    }

    /// <summary>A voice of the sound that is not playing: an alias is added while there is room, else the oldest restarts.</summary>
    private static Sound FreeVoice(List<Sound> voices)
    {
        foreach (var voice in voices)
            if (!Raylib.IsSoundPlaying(voice)) return voice;
        if (voices.Count >= MaxVoices) return voices[0];
        var alias = Raylib.LoadSoundAlias(voices[0]);
        voices.Add(alias);
        return alias;
    }

    public void PlayMusic(string path, float volume = 1f, bool loop = true)
    {
        if (musicPath == path && musicPaused)
        {
            Raylib.ResumeMusicStream(music);
            musicPaused = false;
        }
        if (musicPath != path)
        {
            StopMusic();
            musicPath = path;
            var file = Resolve(path);
            if (file == null) return;
            music = Raylib.LoadMusicStream(file);
            musicLoaded = Raylib.IsMusicValid(music);
            if (!musicLoaded) { Debug.LogWarning($"Music {file} could not be loaded."); return; }
            Raylib.PlayMusicStream(music);
        }
        if (!musicLoaded) return;
        music.Looping = loop;
        Raylib.SetMusicVolume(music, Math.Clamp(volume, 0f, 1f));
    }

    public void PauseMusic()
    {
        if (!musicLoaded || musicPaused) return;
        Raylib.PauseMusicStream(music);
        musicPaused = true;
    }

    public void StopMusic()
    {
        if (musicLoaded)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        musicLoaded = false;
        musicPaused = false;
        musicPath = null;
    }

    /// <summary>Keeps the music stream fed; call once per rendered frame.</summary>
    public void Update()
    {
        if (musicLoaded) Raylib.UpdateMusicStream(music);
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var voices in sounds.Values)
        {
            if (voices == null) continue;
            for (var i = 1; i < voices.Count; i++) Raylib.UnloadSoundAlias(voices[i]);
            Raylib.UnloadSound(voices[0]);
        }
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound? LoadSound(string path)
    {
        var file = Resolve(path);
        if (file == null) return null;
        var sound = Raylib.LoadSound(file);
        if (Raylib.IsSoundValid(sound)) return sound;
        Debug.LogWarning($"Sound {file} could not be loaded.");
        return null;
    }

    /// <summary>Finds the file for a game path such as "Sfx/hit" or "Audio/Sfx/hit.wav".</summary>
    private string? Resolve(string path)
    {
        var relative = path.StartsWith("Audio/", StringComparison.Ordinal) ? path["Audio/".Length..] : path;
        foreach (var extension in Extensions)
        {
            var file = Path.Combine(audioRoot, relative + extension);
            if (File.Exists(file)) return file;
        }
        Debug.LogWarning($"No audio file for '{path}' under {audioRoot}.");
        return null;
    }
}
