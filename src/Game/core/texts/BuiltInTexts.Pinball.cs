using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>The words of the pinball board's panel, its research popup and its map popup.</summary>
    public static TextTable PinballTexts() => Rows(
        ("Drop", "Drop", "떨구기"),
        ("Auto", "AUTO", "자동"),
        ("HighBall", "High ball", "고급 공"),
        ("Research", "Research", "연구"),
        ("Maps", "Maps", "맵"),
        ("Full", "FULL", "가득 참"),
        ("Storage", "Storage", "보관함"),
        ("ResearchTitle", "Pinball Research", "핀볼 연구"),
        ("Slot", "Research slot", "연구 슬롯"),
        ("SlotLocked", "Learn Research Slot to open", "연구 슬롯을 배우면 열림"),
        ("Empty", "Empty", "비어 있음"),
        ("Upgrade", "Research", "연구"),
        ("Video", "-30 min", "-30분"),
        ("Finish", "Finish", "완료"),
        ("Researching", "Researching", "연구 중"),
        ("Max", "MAX", "최대"),
        ("Complete", "Research complete!", "연구 완료!"),
        ("Level", "Level {0}", "레벨 {0}"),
        ("MapTitle", "Pinball Maps", "핀볼 맵"),
        ("InUse", "In use", "사용 중"),
        ("Use", "Use", "사용"),
        ("Locked", "Get this skin to unlock", "이 스킨을 얻으면 열림"));
}
