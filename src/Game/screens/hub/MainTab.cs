using Game.Platform;

namespace Game.Screens;

/// <summary>
/// A strip of tabs over content containers: a tab shows its container and hides the one shown
/// before; the Qita tab opens the bag and leaves the shown container as it is.
/// </summary>
public sealed class MainTab
{
    public Widget? RenwuContainer;
    public Widget? ZhuxianContainer;
    public Widget? FubenContainer;
    public Widget? QitaContainer;
    public Widget? ShangchengContainer;
    public Widget? _currentActiveContainer;

    public void ActiveContainer(Widget? container)
    {
        _currentActiveContainer?.SetActive(false);
        _currentActiveContainer = container;
        container?.SetActive(true);
    }

    public void OnRenwuClicked() => ActiveContainer(RenwuContainer);
    public void OnZhuxianClicked() => ActiveContainer(ZhuxianContainer);
    public void OnFubenClicked() => ActiveContainer(FubenContainer);
    public void OnShangchengClicked() => ActiveContainer(ShangchengContainer);
    public void OnQitaClicked() => BagController.Instance?.Show();
}
