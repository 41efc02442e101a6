namespace Game.Views.Popups;

/// <summary>A popup's window. Subclasses call the base at the start of their show and at the end of their hide.</summary>
public class BasePopupView : Component
{
    public readonly Signal PopupShowed = new();
    public readonly Signal PopupHidden = new();

    public virtual void Show()
    {
        Node.SetActive(true);
        PopupShowed.Invoke();
    }

    public virtual void Hide()
    {
        Node.SetActive(false);
        PopupHidden.Invoke();
    }
}
