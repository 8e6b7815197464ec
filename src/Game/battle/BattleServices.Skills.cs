/*
 * Hands skill resets and instant-skill removal to the scene's SkillManager; without one, both do
 * nothing.
 */
namespace IdleArcher.Game;

public static partial class BattleServices
{
    static partial void SkillInit(Skill skill) => SceneLookup<SkillManager>.Current?.ResetSkill(skill);

    static partial void DestroyInstantSkillObject() => SceneLookup<SkillManager>.Current?.DestroyInstantSkill();
}
