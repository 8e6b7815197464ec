namespace IdleArcher.Engine;

/// <summary>Sound output. The host gives a real device when it has one; otherwise everything is silent.</summary>
public interface IAudioService
{
    /// <summary>Plays a one-shot; one-shots overlap rather than cut each other off.</summary>
    void PlaySound(string path, float volume = 1f);
    /// <summary>Streams the music track; the same track, paused, resumes where it stopped.</summary>
    void PlayMusic(string path, float volume = 1f, bool loop = true);
    void PauseMusic();
    void StopMusic();
}

public sealed class SilentAudio : IAudioService
{
    public void PlaySound(string path, float volume = 1f) { }
    public void PlayMusic(string path, float volume = 1f, bool loop = true) { }
    public void PauseMusic() { }
    public void StopMusic() { }
}
