/*
 * Gives PlaySound its effect by passing the index unchanged to SoundEffectManager.
 */
namespace IdleArcher.Game;

public static partial class BattleServices
{
    static partial void PlaySoundEffect(int index) => SoundEffectManager.Play(index);
}
