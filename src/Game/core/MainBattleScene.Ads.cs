/*
 * Builds the scene's ad buff, shop, daily ad reward, purchase and rewarded video screens, and
 * gives the shop popups and pack offers to the game manager if there is one.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    static partial void AddAdsAndShop(SceneRefs refs)
    {
        var root = refs.MainCanvas.gameObject.rectTransform;
        var buffs = ADSBuffPopup.Build(root);
        BuffButton.Build(refs.HudRoot, new Vector2(24, -TopBarHeight - 20), buffs);
        var shop = ShopMenu.Build(refs.MenuPages[GachaPage.PageIndex]);
        ShopPages.Build(shop);
        DailyAdsRewardPopup.Build(root);
        var store = new GameObject(nameof(LocalStore)).AddComponent<LocalStore>();
        PurchaseDialog.Build(root, store);
        var gm = GameManager.Instance;
        var equipment = ShopEquipmentPopup.Build(root);
        var skin = ShopSkinPopup.Build(root);
        var skill = ShopSkillPopup.Build(root);
        if (gm != null) (gm.shopEquipmentPopup, gm.skinShopPopup, gm.shopSkillPopup) = (equipment, skin, skill);
        foreach (var pack in PackCatalog.All)
        {
            // Packs of kind Offer pass whatever their number; of the other kinds, only 7004 and
            // 5010 do. The popup is built even without a game manager, but then it is not filed
            // under its pack id.
            if (pack.kind != PackKind.Offer && pack.Number is not ("7004" or "5010")) continue;
            var offer = OfferPopup.Build(root, pack);
            gm?.offerPopups.Add(pack.id, offer.gameObject);
        }
        RewardedVideoScreen.Build(root);
    }
}
