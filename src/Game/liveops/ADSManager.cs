namespace IdleArcher.Game;

/// <summary>The single manager of rewarded-video placements; the placements grow with the live-operations screens.</summary>
public partial class ADSManager : Singleton<ADSManager>
{
}
