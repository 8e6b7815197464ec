using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The shell's objects, handed to the scene pieces built after it so they hang their own objects on them.</summary>
public sealed class SceneRefs
{
    public required Camera Camera { get; init; }
    public required Canvas MainCanvas { get; init; }
    /// <summary>The canvas area between the top bar and the bottom menu, for the battle's interface.</summary>
    public required RectTransform HudRoot { get; init; }
    public required RectTransform TopBar { get; init; }
    public required RectTransform BottomMenu { get; init; }
    /// <summary>The bottom menu's five pages, index = page; a page's contents hang on it.</summary>
    public required RectTransform[] MenuPages { get; init; }
    /// <summary>Parent of the world objects of the fight: backdrops, hero, enemies, projectiles.</summary>
    public required Transform BattlefieldRoot { get; init; }
    /// <summary>Backdrop 0 (the first stage band); others come from <see cref="MainBattleScene.CreateBackdrop"/>.</summary>
    public required GameObject Backdrop { get; init; }
    public required GameObject Hero { get; init; }
    /// <summary>The top bar's amounts, showing 0 until the state store binds them.</summary>
    public required Text GoldText { get; init; }
    public required Text DiamondText { get; init; }
}
