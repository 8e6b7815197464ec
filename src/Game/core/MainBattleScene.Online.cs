using System.Numerics;
using AnalyticsSessionTime;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>
    /// The online screens (ranking, mailbox with its receipt popup, profile and nickname), the top bar's profile
    /// picture, the side list's ranking button, and the analytics relay with the play-time counter.
    /// </summary>
    private static void AddOnline(SceneRefs refs)
    {
        var root = refs.MainCanvas.gameObject.rectTransform;
        var ranking = RankingPopup.Build(root, OnlineTables.LoadRankRewards());
        var post = PostPopup.Build(root);
        var profile = ProfilePopup.Build(root);
        var nickname = NickNameSetPopup.Build(root, profile);
        profile.NickNameSetPopup = nickname.gameObject;
        var picture = ProfilePicture(refs.TopBar);
        var rankingButton = refs.MainCanvas.transform.Find("SideList/RankingButton")?.GetComponent<Button>();
        var analytics = new GameObject(nameof(AnalyticsManager)).AddComponent<AnalyticsManager>();
        new GameObject(nameof(AttributionController)).AddComponent<AttributionController>();
        // The counter outlives the scene; a reloaded scene keeps the running one.
        if (Component.FindObjectOfType<AnalyticsTimeEvent>() == null) new GameObject(nameof(AnalyticsTimeEvent)).AddComponent<AnalyticsTimeEvent>();
        var store = GameManager.Instance;
        if (store == null) return;
        store.RankingPopup = ranking.gameObject;
        store.PostPopup = post.gameObject;
        store.ProfilePopup = profile.gameObject;
        store.PostRewardSprite = new Sprite?[] { Resources.LoadSprite(ArtPaths.IconDiamond) };
        store.analyticsManager = analytics;
        store.ProfileImage = picture.GetComponent<Image>();
        picture.GetComponent<Button>()!.onClick.AddListener(store.OpenProfilePopup);
        rankingButton?.onClick.AddListener(store.OpenRankingPopup);
    }

    private static RectTransform ProfilePicture(RectTransform topBar)
    {
        var left = new Vector2(0, 0.5f);
        var rt = Rect("ProfileButton", topBar, left, left, left, new Vector2(690, 0), new Vector2(100, 100));
        AddImage(rt, ArtPaths.IconRanking);
        rt.gameObject.AddComponent<Button>();
        return rt;
    }
}
