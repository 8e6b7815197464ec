using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// On every skill effect object: the effect's animation sets <see cref="ActiveOff"/> when it has played, and the
/// object then hides itself; showing it again clears the flag.
/// </summary>
public class SkillController : Behaviour
{
    public bool ActiveOff;

    protected override void OnEnable() => ActiveOff = false;

    protected override void Update()
    {
        if (ActiveOff) gameObject.SetActive(false);
    }
}
