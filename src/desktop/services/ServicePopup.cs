namespace Vantorra.Desktop.Services;

/// <summary>A stand-in's popup, which gives exactly one answer: the first that it is told, or else one for having been lost with its scene.</summary>
internal sealed class ServicePopup(Popup popup, Action whenLost) : Component
{
    public Popup Popup => popup;

    public bool IsWaiting { get; private set; } = true;

    public static ServicePopup Open(string name, Action whenLost)
    {
        Popup popup = Popup.Create(name);
        popup.Show();
        return popup.Node.Add(new ServicePopup(popup, whenLost));
    }

    public void Answer(Action answer)
    {
        if (!IsWaiting)
            return;
        IsWaiting = false;
        popup.Hide();
        answer();
    }

    protected override void OnDestroy()
    {
        if (!IsWaiting)
            return;
        IsWaiting = false;
        whenLost();
    }
}
