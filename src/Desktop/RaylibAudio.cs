using IdleArcher.Engine;
using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// Sound through the audio device. Each file under data/Audio is loaded once, on first use; a file that is missing
/// or fails to load is reported once and then stays silent.
/// </summary>
public sealed class RaylibAudio : IAudioService, IDisposable
{
    private static readonly string[] Extensions = { "", ".wav", ".ogg", ".mp3" };

    private readonly string audioRoot;
    private readonly Dictionary<string, Sound?> sounds = new();
    private Music music;
    private bool musicLoaded;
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
        if (!sounds.TryGetValue(path, out var sound))
        {
            sound = LoadSound(path);
            sounds[path] = sound;
        }
        if (sound is not { } s) return;
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(s);
    }

    public void PlayMusic(string path, float volume = 1f, bool loop = true)
    {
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

    public void StopMusic()
    {
        if (musicLoaded)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        musicLoaded = false;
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
        foreach (var sound in sounds.Values)
            if (sound is { } s) Raylib.UnloadSound(s);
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
