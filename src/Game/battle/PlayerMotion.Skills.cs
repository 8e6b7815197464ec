using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class PlayerMotion
{
    private PendingHits[] skillHits = new PendingHits[8];
    private int skillHitCount;

    // The hits still to come of one cast, due at a game time; kept here rather than in a routine so a cast allocates nothing.
    private struct PendingHits
    {
        public Skill skill;
        public int left;
        public float due;
    }

    /// <summary>Runs the hits of <paramref name="skill"/>: the first now, the rest <see cref="Skill.hitCool"/> seconds apart.</summary>
    public void SkillStart(Skill skill)
    {
        if (skill.hitCount <= 0) return;
        SkillHit(skill);
        if (skill.hitCount == 1) return;
        if (skillHitCount == skillHits.Length) Array.Resize(ref skillHits, skillHits.Length * 2);
        skillHits[skillHitCount++] = new PendingHits { skill = skill, left = skill.hitCount - 1, due = Time.time + skill.hitCool };
    }

    private void DealDueSkillHits()
    {
        var now = Time.time;
        var kept = 0;
        for (var i = 0; i < skillHitCount; i++)
        {
            var entry = skillHits[i];
            // Several hits fall due in one frame only when they are less than a frame apart, as a routine would deal them.
            while (entry.left > 0 && now >= entry.due - 1e-4f)
            {
                SkillHit(entry.skill);
                entry.left--;
                entry.due += entry.skill.hitCool;
            }
            if (entry.left > 0) skillHits[kept++] = entry;
        }
        for (var i = kept; i < skillHitCount; i++) skillHits[i] = default;
        skillHitCount = kept;
    }

    private void ClearSkillHits()
    {
        Array.Clear(skillHits, 0, skillHitCount);
        skillHitCount = 0;
    }

    /// <summary>
    /// One skill hit on the enemies nearest first. A skill with <see cref="Skill.totalAttack"/> hits every live enemy in
    /// full; any other passes only its overkill on to the next enemy and stops once nothing is left.
    /// </summary>
    internal void SkillHit(Skill skill)
    {
        if (player == null) return;
        SortEnemies(inRangeOnly: false, includeDying: true);
        var damage = player.finalAttackPower * skill.finalAttackPercentage / 100;
        if (player.finalSkillDamageIncrease > 0) damage += damage * player.finalSkillDamageIncrease / 100;
        if (player.finalSkillCritChance > 0 && player.finalSkillCritChance >= Dice.Range(1, 101)) damage = damage * 150 / 100;
        for (var i = 0; i < sorted.Count; i++)
        {
            if (damage <= 0) break;
            var enemy = sorted[i];
            if (!enemy.live) continue;
            var overkill = enemy.TakeDamage(damage);
            if (!skill.totalAttack) damage = overkill;
        }
    }
}
