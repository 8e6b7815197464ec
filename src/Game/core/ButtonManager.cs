using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Button i shows object i; wired only when the two lists match and are not empty.</summary>
public sealed class ButtonManager : Behaviour
{
    public Button?[] myButtons = Array.Empty<Button?>();
    public GameObject?[] targetObjects = Array.Empty<GameObject?>();

    protected override void Start()
    {
        if (myButtons.Length == 0 || myButtons.Length != targetObjects.Length) return;
        for (var i = 0; i < myButtons.Length; i++)
        {
            var index = i;
            myButtons[i]?.onClick.AddListener(() => OnButtonClick(index));
        }
    }

    public void OnButtonClick(int index)
    {
        if (index >= 0 && index < targetObjects.Length) targetObjects[index]?.SetActive(true);
    }
}
