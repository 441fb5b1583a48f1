namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>The opponent's panel. Who the opponent is outlives the scene, until another race offer is handed over.</summary>
public sealed class RefuelEnemy : Component
{
    public const string NameTextTemplate = "OPPONENT:<BR>NAME";

    private static readonly PerRun<(Color? Color, string? Name, Sprite? Avatar)> Handed = new();

    public required Label EnemyNameText { get; init; }

    public IReadOnlyList<Image> EnemyAvatarImages { get; init; } = [];

    /// <summary>Labels that carry the opponent's name alone, such as the owner's name on a pump dial.</summary>
    public IReadOnlyList<Label> EnemyNameLabels { get; init; } = [];

    public IReadOnlyList<Image> EnemyAvatarBackgroundImages { get; init; } = [];

    public required Color FallbackColor { get; init; }

    public required Sprite FallbackAvatar { get; init; }

    public required string FallbackName { get; init; }

    public static Color? EnemyColor
    {
        get => Handed.Value.Color;
        set => Handed.Value = Handed.Value with { Color = value };
    }

    public static string? EnemyName
    {
        get => Handed.Value.Name;
        set => Handed.Value = Handed.Value with { Name = value };
    }

    public static Sprite? EnemyAvatar
    {
        get => Handed.Value.Avatar;
        set => Handed.Value = Handed.Value with { Avatar = value };
    }

    /// <summary>The name on the panel.</summary>
    public string ShownName => EnemyName ?? FallbackName;

    protected override void OnEnable()
    {
        foreach (Image background in EnemyAvatarBackgroundImages)
            background.Color = EnemyColor ?? FallbackColor;
        foreach (Image avatar in EnemyAvatarImages)
            avatar.Sprite = EnemyAvatar ?? FallbackAvatar;
        EnemyNameText.Text = NameTextTemplate.Replace("NAME", ShownName.ToUpperInvariant());
        foreach (Label label in EnemyNameLabels)
            label.Text = ShownName.ToUpperInvariant();
    }
}
