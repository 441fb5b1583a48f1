/*
 * Keeps a flat list of event names with responses, filled by On and the chained Rule calls, and
 * runs the matching ones when a GameEvent arrives.
 */
namespace Vantorra.Engine.UI;

/// <summary>A scene's map from game events to views: <c>table.On("OpenMenu").Show(menu).Hide(shop)</c>. Rules run in the order written.</summary>
public sealed class ViewTable : Component
{
    private readonly List<(string Event, Action Response)> rules = [];

    public Rule On(params string[] events) => new(this, events);

    protected internal override void OnCreate() => Subscribe<GameEvent>(sent =>
    {
        // A response must not add rules: changing the list inside this loop makes it throw.
        foreach (var (name, response) in rules)
        {
            if (name == sent.Name)
                response();
        }
    });

    public readonly struct Rule(ViewTable table, string[] events)
    {
        public Rule Show(params View[] views) => Do(() => Array.ForEach(views, view => view.Show()));

        public Rule Hide(params View[] views) => Do(() => Array.ForEach(views, view => view.Hide()));

        public Rule Do(Action response)
        {
            // On("A", "B").Show(menu) stores two entries that share one response.
            table.rules.AddRange(events.Select(name => (name, response)));
            return this;
        }
    }
}
