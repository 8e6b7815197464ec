using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Every sound effect of the game, by a fixed index into <see cref="soundEffects"/> (0 a hit, 1 a boss cleared, 2 a
/// boss's time out, 3 a button, 4 a stat bought, 5 a mastery started, 6 one gacha result, 7 all results, 8 a page
/// closed, 9 a reward claimed, 10 and 11 a tile hides and shows, 12 the bomb, 13 the rainbow, 14 an equip), behind
/// the switch stored as "SoundEffectsEnabled".
/// </summary>
public sealed class SoundEffectManager : Singleton<SoundEffectManager>
{
    public const string EnabledKey = "SoundEffectsEnabled";
    public const string InvalidIndexWarning = "Invalid sound effect index ";

    /// <summary>The clips in index order, under data/Audio/Sfx.</summary>
    public static readonly string[] Clips =
    {
        "Hit", "BossClear", "BossTimeout", "Button", "StatUp", "MasteryStart", "GachaReveal", "GachaComplete",
        "MenuClose", "Claim", "TileHide", "TileShow", "Bomb", "Rainbow", "Equip",
    };

    public string[] soundEffects = Array.ConvertAll(Clips, c => "Audio/Sfx/" + c);
    public AudioSource? audioSource;
    public bool isSoundEffectsEnabled = true;

    // Plays that passed the switch, by index, for the run's summary.
    private int[] plays = Array.Empty<int>();
    // Kept here rather than searched for: the battle's hits ask every frame, and a search allocates.
    private static SoundEffectManager? current;
    private static Runtime? currentRuntime;

    /// <summary>Plays effect <paramref name="index"/> through the scene's manager, when there is one (quietly otherwise).</summary>
    public static void Play(int index)
    {
        if (current != null && IsAlive(current) && Runtime.HasCurrent && ReferenceEquals(currentRuntime, Runtime.Current)) current.PlaySoundEffect(index);
    }

    protected override void Awake()
    {
        base.Awake();
        if (isDuplicate) return;
        audioSource = GetComponent<AudioSource>();
        current = this;
        currentRuntime = Runtime.Current;
        isSoundEffectsEnabled = Prefs.GetInt(EnabledKey, 1) == 1;
        plays = new int[soundEffects.Length];
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(current, this)) current = null;
    }

    public void PlaySoundEffect(int index)
    {
        if (index < 0 || index >= soundEffects.Length)
        {
            Debug.LogWarning(InvalidIndexWarning + index);
            return;
        }
        if (!isSoundEffectsEnabled) return;
        audioSource?.PlayOneShot(soundEffects[index]);
        if (index < plays.Length) plays[index]++;
    }

    public void SetSoundEffectsEnabled(bool enabled) => isSoundEffectsEnabled = enabled;

    /// <summary>Index to plays that passed the switch, for the indices played at least once.</summary>
    public Dictionary<string, int> PlayCounts()
    {
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < plays.Length; i++)
            if (plays[i] > 0) counts[i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = plays[i];
        return counts;
    }

    /// <summary>The sound and music objects of a scene: an audio source each, under their managers.</summary>
    public static void Build()
    {
        var sound = new GameObject(nameof(SoundEffectManager));
        sound.AddComponent<AudioSource>().loop = false;
        sound.AddComponent<SoundEffectManager>();
        var music = new GameObject(nameof(BackgroundMusicManager));
        var source = music.AddComponent<AudioSource>();
        source.clip = BackgroundMusicManager.Track;
        source.volume = BackgroundMusicManager.Volume;
        music.AddComponent<BackgroundMusicManager>();
    }
}
