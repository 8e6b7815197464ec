namespace IdleArcher.Game;

/// <summary>One line of a pack: an amount of a currency, or a catalogue row (skin id, equipment, skill or skill rune by grade and number).</summary>
public sealed record PackItem(PackItemKind kind, long amount, int grade = 0, int number = 0, EquipmentType type = EquipmentType.Weapon)
{
    public static PackItem Of(PackItemKind kind, long amount) => new(kind, amount);
    public static PackItem Gear(EquipmentType type, EquipmentGrade grade, int number, int count) => new(PackItemKind.Equipment, count, (int)grade, number, type);
    public static PackItem SkillCopy(SkillGrade grade, int number) => new(PackItemKind.Skill, 1, (int)grade, number);
    public static PackItem Rune(RuneGrade grade, int id) => new(PackItemKind.SkillRune, 1, (int)grade, id);
    public static PackItem SkinUnlock(int id) => new(PackItemKind.Skin, 1, 0, id);
}
