namespace Vantorra.Engine.UI;

/// <summary>A modal view on a canvas of its own, made by name and destroyed once it has hidden. Its components start before its show event.</summary>
public sealed class Popup : View
{
    private static readonly PerRun<List<Popup>> Shown = new(() => []);

    private bool isWanted;

    /// <summary>The newest popup that has been asked to show and has not finished hiding.</summary>
    public static Popup? LastShown => Shown.Value.FindLast(popup => popup.Exists());

    public List<Label> Labels { get; } = [];

    public List<Image> Images { get; } = [];

    public List<Button> Buttons { get; } = [];

    private protected override bool IsAboutToShow => isWanted;

    public static string PathOf(string name) => $"Popups/{name}";

    /// <summary>A new, hidden popup in the current scene.</summary>
    public static Popup Create(string name)
    {
        Node canvas = Resources.Load<Template>(PathOf(name)).Spawn();
        Popup popup = canvas.GetInChildren<Popup>() ?? throw new ContentException($"The template {name} has no popup.");
        popup.HideFinished += popup.Discard;
        return popup;
    }

    public void SetLabels(params ReadOnlySpan<string> texts)
    {
        for (int i = 0; i < texts.Length; i++)
            Labels[i].Text = texts[i];
    }

    public void SetImages(params ReadOnlySpan<Sprite?> sprites)
    {
        for (int i = 0; i < sprites.Length; i++)
            Images[i].Sprite = sprites[i];
    }

    public void SetButtonCallbacks(params ReadOnlySpan<Action> callbacks)
    {
        for (int i = 0; i < callbacks.Length; i++)
            Buttons[i].OnClick = callbacks[i];
    }

    public override void Show(bool instant = false)
    {
        if (isWanted)
            return;
        isWanted = true;
        Shown.Value.RemoveAll(popup => !popup.Exists());
        Shown.Value.Add(this);
        Runtime.Current.Stage.AfterStarts(() =>
        {
            if (isWanted && this.Exists())
                base.Show(instant);
        });
    }

    public override void Hide(bool instant = false)
    {
        if (isWanted && IsHidden)
            base.Show(instant: true);
        isWanted = false;
        base.Hide(instant);
    }

    private void Discard()
    {
        Shown.Value.Remove(this);
        Node.GetInParent<Canvas>()!.Node.Destroy();
    }
}
