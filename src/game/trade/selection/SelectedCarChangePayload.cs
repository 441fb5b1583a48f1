using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Selection;

/// <summary>The player has picked or bought a car. The speed is the model's own, without tuning.</summary>
public readonly record struct SelectedCarChangePayload(string CarName, int MaxSpeed, Template InGameTemplate, Template BarTemplate, int Index)
{
    public SelectedCarChangePayload(int index, DatabaseCarFinder finder) : this(finder.GetDatabaseKeyFromIndex(index), index, finder) { }

    private SelectedCarChangePayload(string key, int index, DatabaseCarFinder finder)
        : this(key, finder.GetMaxSpeed(key), finder.GetGameTemplateFromName(key), finder.GetBarTemplateFromName(key), index) { }
}
