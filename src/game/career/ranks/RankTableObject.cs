/*
 * Holds one row's texts, picture and score, and spawns rows from a template through the nested
 * Factory. Setting Score writes the label and then raises OnValueChanged, so a listener such as
 * MedalDisplay can follow a score that is being counted up.
 */
using Vantorra.Game.Frame.Displays;

namespace Vantorra.Game.Career.Ranks;

/// <summary>One row of the league table. Its pivot is its top edge.</summary>
public sealed class RankTableObject : UiComponent, IValueDisplay<int>
{
    public const string PlayerName = "You";

    public required Label PlaceText { get; init; }

    public required Label PersonName { get; init; }

    public required Label Points { get; init; }

    public required Image PersonImage { get; init; }

    public Action<int>? OnValueChanged { get; set; }

    public int Score
    {
        get;
        set
        {
            field = value;
            Points.Text = value.ToString();
            OnValueChanged?.Invoke(value);
        }
    }

    public int CurrentValue => Score;

    public float Height => Box.Size.Y;

    /// <summary>
    /// Decided by the text on the label, so the player's row has to be created with PlayerName as
    /// its name, and a change of the label's text changes the answer.
    /// </summary>
    public bool IsPlayer => PersonName.Text == PlayerName;

    public void Display(int value) => Score = value;

    public sealed class Factory(Template template)
    {
        public RankTableObject Create(string personName, int score, Sprite personSprite, Node parent)
        {
            RankTableObject panel = template.Spawn(parent).Require<RankTableObject>();
            (panel.PersonName.Text, panel.PersonImage.Sprite, panel.Node.Name, panel.Score) = (personName, personSprite, $"{personName}_Panel", score);
            return panel;
        }
    }
}
