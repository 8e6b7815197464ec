/*
 * Lets the skin reset its own skill; ResetSkinSkill has already filtered out null.
 */
namespace IdleArcher.Game;

public static partial class BattleServices
{
    static partial void SkinSkillInit(Skin skin) => skin.SkillInit();
}
