namespace IdleArcher.Engine;

/// <summary>Sound output. The host gives a real device when it has one; otherwise everything is silent.</summary>
public interface IAudioService
{
    void PlaySound(string path, float volume = 1f);
    void PlayMusic(string path, float volume = 1f, bool loop = true);
    void StopMusic();
}

public sealed class SilentAudio : IAudioService
{
    public void PlaySound(string path, float volume = 1f) { }
    public void PlayMusic(string path, float volume = 1f, bool loop = true) { }
    public void StopMusic() { }
}
