/*
 * Gives the partial sound hook its body; without one, calls compile away.
 */
namespace IdleArcher.Game;

public partial class StageManager
{
    partial void PlaySoundEffect(int index) => SoundEffectManager.Play(index);
}
