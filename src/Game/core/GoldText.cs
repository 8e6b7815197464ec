using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One counter label of the screen: shows the store value of its <see cref="type"/> (0 gold, 1 diamonds, 2 pinball
/// points in full, 3 mastery points, 4 tile touches of their cap, 5-8 and 9-12 the gacha tickets).
/// </summary>
public sealed class GoldText : Behaviour
{
    public int type;
    public Text? ValText;

    private GameManager? store;
    // The label is re-formatted only when its value moved; reading the values every frame is cheap.
    private BigInteger shownValue = -1;
    private int shownSecond = -1;

    protected override void Start()
    {
        ValText ??= GetComponent<Text>();
        store = GameManager.Instance;
    }

    protected override void Update()
    {
        if (store == null || ValText == null) return;
        var (value, second) = ValueOf(store);
        if (value == shownValue && second == shownSecond) return;
        shownValue = value;
        shownSecond = second;
        var text = Format(type, value, second);
        if (text != null) ValText.text = text;
    }

    /// <summary>The number behind the label (and the tile cap for type 4).</summary>
    private (BigInteger Value, int Second) ValueOf(GameManager gm) => type switch
    {
        0 => (gm.gold, 0),
        1 => (gm.dia, 0),
        2 => (gm.pinballPoint, 0),
        3 => (gm.masterPoint, 0),
        4 => (gm.tileTouchCnt, gm.tileTouchCntMax),
        5 or 9 => (gm.skillGachaTicket, 0),
        6 or 10 => (gm.companionGachaTicket, 0),
        7 or 11 => (gm.runeGachaTicket, 0),
        8 or 12 => (gm.runeMileageGachaTicket, 0),
        _ => (0, 0),
    };

    /// <summary>The label text of a counter type, or null for a type that writes nothing.</summary>
    public static string? Format(int type, BigInteger value, int second) => type switch
    {
        0 => GameManager.GetCoinText(value),
        4 => value.ToString(CultureInfo.InvariantCulture) + "/" + second.ToString(CultureInfo.InvariantCulture),
        >= 1 and <= 12 => value.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };
}
