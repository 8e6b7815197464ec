using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;

namespace IdleArcher.Game;

/// <summary>One row of a pass page: its milestone, its free and paid reward with their lock, light and done states.</summary>
public class StagePassBox : Behaviour
{
    /// <summary>Canvas units per world unit, in which the tooltip's offsets from the picture are given.</summary>
    public const float CanvasPerWorldUnit = Canvas.ReferenceHeight / (2 * MainBattleScene.CameraSize);
    public const float ClaimedAlpha = 0.3f;
    // The tooltip item of each reward kind, by kind.
    private static readonly int[] ProductIndices = { 0, 16, 11, 12, 13, 5, 6, 7, 8, 21, 9, 1, 10 };

    public StagePassMiddle? stagePassMiddle;
    public DifficultyType difficultyType;
    public int passId;
    public StagePass? stagePass;
    public StagePassUser? stagePassUser;
    public GameObject? FreeRewardLock, FreeRewardComplete, FreeRewardLight, FreeRewardButton;
    public Image? FreeRewardImage;
    public Text? FreeRewardText, StageText;
    public GameObject? StageLock, PassLock;
    public GameObject? PassRewardLock, PassRewardComplete, PassRewardLight, PassRewardButton;
    public Image? PassRewardImage;
    public Text? PassRewardText;
    public bool freeRewardLockSts, passRewardLockSts;
    public int freeProductIndex, passProductIndex;
    /// <summary>The row is reached.</summary>
    public bool On;
    /// <summary>The pass's paid column is open.</summary>
    public bool PassOn;

    private GameManager? gm;
    private StagePassManager? manager;

    /// <summary>The tooltip item of a reward kind; −1 for a kind outside the map.</summary>
    public static int ProductIndex(PassRewardType kind) => (int)kind >= 0 && (int)kind < ProductIndices.Length ? ProductIndices[(int)kind] : -1;

    /// <summary>The picture path of a reward kind: its tooltip item's.</summary>
    public static string RewardIcon(PassRewardType kind) => ProductManager.IconPath(ProductIndex(kind));

    /// <summary>An amount as its label shows it: the number, with the hour word right after it for gold.</summary>
    public static string AmountText(PassRewardType kind, int amount) =>
        amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + (kind == PassRewardType.Gold ? LanguageManager.PassWord("PassHour") : "");

    protected override void Start()
    {
        gm = GameManager.Instance;
        manager = StagePassManager.Instance;
        Bind();
    }

    protected override void OnEnable()
    {
        if (gm != null) Bind();
    }

    protected override void Update()
    {
        if (gm == null || stagePass == null || stagePassUser == null) return;
        PassOn = StagePassManager.PaidOpen(gm, difficultyType);
        Show(PassLock, !PassOn);
        On = StagePassManager.IsReached(gm, stagePass);
        Show(StageLock, !On);
        Show(FreeRewardLock, !On);
        freeRewardLockSts = !On;
        Show(PassRewardLock, !PassOn || !On);
        passRewardLockSts = !PassOn || !On;
        ShowReward(FreeRewardImage, FreeRewardLight, FreeRewardComplete, On, stagePassUser.rewardSts1);
        ShowReward(PassRewardImage, PassRewardLight, PassRewardComplete, On && PassOn, stagePassUser.rewardSts2);
    }

    /// <summary>The free reward's tap: claims the column, or names the item when it cannot be claimed.</summary>
    public void GetFreeReward()
    {
        if (stagePass == null || stagePassUser == null || manager == null) return;
        if (freeRewardLockSts || stagePassUser.rewardSts1) ShowTooltip(freeProductIndex, FreeRewardImage, 1);
        else manager.GetAllFreeReward(stagePass, stagePassUser);
    }

    /// <summary>The paid reward's tap: claims the column, or names the item when it cannot be claimed.</summary>
    public void GetPassReward()
    {
        if (stagePass == null || stagePassUser == null || manager == null) return;
        if (passRewardLockSts || stagePassUser.rewardSts2) ShowTooltip(passProductIndex, PassRewardImage, -1);
        else manager.GetAllPassReward(stagePass, stagePassUser);
    }

    private void Bind()
    {
        if (gm == null || manager == null) return;
        stagePass = null;
        foreach (var row in manager.Rows(difficultyType))
            if (row.id == passId) { stagePass = row; break; }
        stagePassUser = StagePassManager.FindClaim(StagePassManager.Claims(gm, difficultyType), passId);
        if (stagePass == null) return;
        SetReward(FreeRewardImage, FreeRewardText, stagePass.passRewardType1, stagePass.rewardCnt1);
        SetReward(PassRewardImage, PassRewardText, stagePass.passRewardType2, stagePass.rewardCnt2);
        if (StageText != null) StageText.text = stagePass.stage + "-" + stagePass.chapter;
        freeProductIndex = ProductIndex(stagePass.passRewardType1);
        passProductIndex = ProductIndex(stagePass.passRewardType2);
    }

    private static void SetReward(Image? image, Text? label, PassRewardType kind, int amount)
    {
        if (image != null) image.sprite = Resources.LoadSprite(RewardIcon(kind));
        if (label != null) LiveText.Bind(label, () => AmountText(kind, amount));
    }

    private void ShowTooltip(int productIndex, Image? picture, float sideways)
    {
        var summary = manager?.passRewardPopup;
        if (summary != null && summary.gameObject.activeSelf) return;
        var products = ProductManager.Instance;
        if (products == null || picture == null) return;
        var at = picture.rectTransform.CanvasRect.center;
        var up = new Vector2(0, 0.5f * CanvasPerWorldUnit);
        if (products.ShowProductTooltip(productIndex, at + new Vector2(sideways * CanvasPerWorldUnit, 0) + up, at + up) && manager != null)
            manager.tooltipsShown++;
    }

    private static void ShowReward(Image? image, GameObject? light, GameObject? complete, bool open, bool claimed)
    {
        var alpha = open && claimed ? ClaimedAlpha : 1f;
        if (image != null && image.color.a != alpha) image.color = new Color(1, 1, 1, alpha);
        Show(light, open && !claimed);
        Show(complete, open && claimed);
    }
}
