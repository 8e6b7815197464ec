using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The auto-skill switch: its "on" marker shows exactly while automatic casting is on; a tap flips it.</summary>
public partial class AutoSkillButton : Behaviour
{
    public GameObject? AutoImage;
    public Button? button;
    private GameManager? store;

    protected override void Start()
    {
        store ??= GameManager.Instance;
        button ??= GetComponent<Button>();
        button?.onClick.AddListener(Toggle);
    }

    protected override void Update()
    {
        if (store == null || AutoImage == null) return;
        var on = store.autoSkillEnabled;
        if (AutoImage.activeSelf != on) AutoImage.SetActive(on);
    }

    /// <summary>The button's action.</summary>
    public void Toggle()
    {
        if (store != null) BattleServices.ToggleAutoSkill(store);
    }
}
