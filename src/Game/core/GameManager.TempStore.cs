namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The pinball pockets' equipment drop rolls.</summary>
    public EquipmentGacha? equipmentGacha;
    /// <summary>The temporary equipment store's view (the same one <see cref="EquipmentManager.tempInventoryUI"/> names).</summary>
    public TempInventoryUI? tempInventoryUI;
}
