using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The chance skills of skins 1 and 5, struck inside the hero's attack, and each skin's arrow look.</summary>
public partial class PlayerMotion
{
    // Rolls are drawn in thousandths so the top of [0, 100) is never reached.
    private const int RollSteps = 100_000;

    /// <summary>The arrow picture of each skin, loaded when first worn.</summary>
    public readonly Sprite?[] ArrowObj = new Sprite?[ArtPaths.SkinCount];

    private SkinManager? skins;

    private SkinManager? Skins => skins != null && IsAlive(skins) ? skins : skins = SceneLookup<SkinManager>.Current;

    /// <summary>
    /// After a volley: Tiger (10 %) or Soda (5 %), raised by the worn skin's slate-2 middle and core nodes, may strike
    /// the target for 5000 % or 10000 % of attack. A new strike waits until the last one's effect has hidden itself.
    /// </summary>
    private void SkinStrike(Enemy target)
    {
        var id = WornSkinId;
        if (id != SkinManager.Tiger && id != SkinManager.Soda) return;
        var manager = Skins;
        if (manager == null || gm == null) return;
        var shown = id == SkinManager.Tiger
            ? manager.EffectShown(SkinManager.ClawEffect) || manager.EffectShown(SkinManager.BossClawEffect)
            : manager.EffectShown(SkinManager.FizzEffect);
        if (shown) return;
        var (percent, baseChance) = id == SkinManager.Tiger ? (5000, 10f) : (10000, 5f);
        var chance = baseChance + SlateValue(id, DamageSlate, NodeA) + SlateValue(id, DamageSlate, NodeB);
        var roll = Dice.Range(0, RollSteps) * (100f / RollSteps);
        if (!(chance > roll)) return;
        manager.skillStrikes++;
        var effect = target.type switch
        {
            0 => id == SkinManager.Tiger ? SkinManager.ClawEffect : SkinManager.FizzEffect,
            1 => id == SkinManager.Tiger ? SkinManager.BossClawEffect : SkinManager.FizzEffect,
            _ => -1,
        };
        if (effect >= 0) manager.ShowStrikeEffect(effect, target.transform.position);
        target.TakeDamage(SkinManager.SkinSkillDamage(gm, percent));
    }

    private void WearArrowLook(Arrow arrow, SpriteRenderer? renderer)
    {
        var id = Math.Clamp(WornSkinId, 0, ArrowObj.Length - 1);
        var look = ArrowObj[id] ??= Resources.LoadSprite(SkinManager.ArrowPath(id));
        arrow.look = look;
        if (renderer != null && !ReferenceEquals(renderer.sprite, look)) renderer.sprite = look;
    }
}
