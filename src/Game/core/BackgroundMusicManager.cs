using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The looping background music, behind the switch stored as "MusicEnabled".</summary>
public sealed class BackgroundMusicManager : Singleton<BackgroundMusicManager>
{
    public const string EnabledKey = "MusicEnabled";
    public const string Track = "Audio/Music/Theme";
    /// <summary>Under the effects, so hits and buttons stay clear over it.</summary>
    public const float Volume = 0.45f;

    public AudioSource? audioSource;

    protected override void Awake()
    {
        base.Awake();
        if (isDuplicate) return;
        audioSource = GetComponent<AudioSource>();
        if (Prefs.GetInt(EnabledKey, 1) == 1) PlayMusic();
        else StopMusic();
    }

    public void PlayMusic()
    {
        if (audioSource is { isPlaying: false }) audioSource.Play();
    }

    public void StopMusic()
    {
        if (audioSource is { isPlaying: true }) audioSource.Stop();
    }

    public void ToggleMusic()
    {
        if (audioSource == null) return;
        if (audioSource.isPlaying) audioSource.Pause();
        else audioSource.Play();
    }
}
