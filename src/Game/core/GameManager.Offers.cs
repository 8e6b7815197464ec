namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The limited offers and the stage position that starts each (difficulty, stage): our milestones.</summary>
    public static readonly (string Number, DifficultyType Difficulty, int Stage)[] OfferMilestones =
    {
        ("6001", DifficultyType.Easy, 3), ("5007", DifficultyType.Easy, 6), ("6002", DifficultyType.Normal, 1),
        ("6003", DifficultyType.Normal, 5), ("5008", DifficultyType.Hard, 1), ("6004", DifficultyType.Hard, 5),
    };

    /// <summary>
    /// Offers reached by the stage position start (state 1) and run their saved time down; an offer out of time
    /// is state 2. Nothing opens by itself.
    /// </summary>
    public void OfferCheck(float deltaTime)
    {
        foreach (var (number, tier, stageNeeded) in OfferMilestones)
        {
            ref var state = ref OfferState(number);
            if (state == 0 && (difficulty > tier || (difficulty == tier && stage >= stageNeeded))) state = OfferRunning;
            if (state != OfferRunning) continue;
            ref var left = ref OfferTime(number);
            left -= deltaTime;
            if (left > 0f) continue;
            left = 0f;
            state = OfferExpired;
        }
    }

    /// <summary>Opens the offer popup of pack <paramref name="number"/> ("6001", "7004", "5010").</summary>
    public void OpenOfferPopup(string number)
    {
        if (offerPopups.TryGetValue(Pack.IdPrefix + number, out var popup)) popup.GetComponent<OfferPopup>()?.Open();
    }

    private float noTime;

    /// <summary>The saved seconds left of offer <paramref name="number"/>.</summary>
    public ref float OfferTime(string number)
    {
        switch (number)
        {
            case "6001": return ref inapp6001PackTime;
            case "6002": return ref inapp6002PackTime;
            case "6003": return ref inapp6003PackTime;
            case "6004": return ref inapp6004PackTime;
            case "5007": return ref inapp5007PackTime;
            case "5008": return ref inapp5008PackTime;
        }
        noTime = 0f;
        return ref noTime;
    }
}
