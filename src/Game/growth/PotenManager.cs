namespace IdleArcher.Game;

/// <summary>The single manager of equipment potential; its tables and operations grow with the potential screens.</summary>
public partial class PotenManager : Singleton<PotenManager>
{
}
