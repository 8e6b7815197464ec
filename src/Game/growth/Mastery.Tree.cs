using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class Mastery
{
    public const int LastNum = 11;
    public const string MissingIconLine = "Failed to load texture from Resources: ";

    private Sprite? icon;

    /// <summary>Researched (in the slot), or open once the node before it in the chain is fully levelled, else locked.</summary>
    public void UpdateOpenState()
    {
        if (isUpgrading)
        {
            state = MasteryState.Proceeding;
            return;
        }
        var before = Predecessor();
        var open = before == null || before.state == MasteryState.Complete;
        state = !open ? MasteryState.Locked : currentLevel >= maxLevel ? MasteryState.Complete : MasteryState.Possible;
    }

    /// <summary>One level more: the next figures, the state that follows, the hero's stats again. Nothing at the last level.</summary>
    public void LevelUp()
    {
        if (currentLevel >= maxLevel) return;
        currentLevel++;
        state = currentLevel < maxLevel ? MasteryState.Possible : MasteryState.Complete;
        isUpgrading = false;
        value += valueIncrease;
        cost += costIncrease;
        time += timeIncrease;
        GameManager.Instance?.player?.CalculateFinalStats();
    }

    public bool CanLevelUp() =>
        currentLevel < maxLevel && state == MasteryState.Possible && (GameManager.Instance?.masterPoint ?? 0) >= cost;

    /// <summary>The node's icon, loaded once; a path nothing draws is logged and the type's drawn badge stands in.</summary>
    public Sprite GetSprite() => icon ??= LoadImage(masteryImagePath);

    public Sprite LoadImage(string path)
    {
        var found = path.Length > 0 ? Resources.TryLoadSprite(path) : null;
        if (found != null) return found;
        Debug.LogWarning(MissingIconLine + path);
        return Resources.LoadSprite(ArtPaths.MasteryFolder + masteryType);
    }

    private Mastery? Predecessor()
    {
        if (num > 0) return MasteryManager.Find(step, num - 1);
        return step > 0 ? MasteryManager.Find(step - 1, LastNum) : null;
    }
}
