namespace IdleArcher.Engine;

/// <summary>
/// A sound source on an object, over the runtime's <see cref="IAudioService"/>. <see cref="PlayOneShot"/> plays
/// effects that overlap; <see cref="Play"/> streams <see cref="clip"/> as the music track (the device has one).
/// <see cref="isPlaying"/> is kept here, so it reads the same with or without a device.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public string? clip;
    public bool loop = true;
    public float volume = 1f;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        if (string.IsNullOrEmpty(clip)) return;
        Runtime.Current.Audio.PlayMusic(clip, volume, loop);
        isPlaying = true;
    }

    public void Pause()
    {
        if (!isPlaying) return;
        Runtime.Current.Audio.PauseMusic();
        isPlaying = false;
    }

    public void Stop()
    {
        Runtime.Current.Audio.StopMusic();
        isPlaying = false;
    }

    public void PlayOneShot(string path, float volumeScale = 1f) => Runtime.Current.Audio.PlaySound(path, volume * volumeScale);

    protected override void OnDestroy()
    {
        if (isPlaying) Stop();
    }
}
