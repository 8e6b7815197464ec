using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>
    /// The side rewards' pieces on the main canvas: the dungeon screen and its popups, the temporary equipment store
    /// with the pockets' drop rolls, and the offline reward popup, built last so their popups lie over the rest.
    /// </summary>
    static partial void AddRewardsAndDungeons(Scene scene, SceneRefs refs)
    {
        var root = refs.MainCanvas.gameObject.rectTransform;
        var stage = StageManager.Instance;
        if (stage != null) AddDungeons(refs, DungeonCanvas.Build(root, stage));
        var gacha = new GameObject(nameof(EquipmentGacha)).AddComponent<EquipmentGacha>();
        if (GameManager.Instance != null) GameManager.Instance.equipmentGacha = gacha;
        TempInventoryUI.Build(root);
        OfflineRewardPopup.Build(root);
    }
}
