/*
 * Reads three lists of whole numbers from one settings entry and binds each under the key by which
 * TimeCanisterDisplay has it injected.
 */
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save.Finders;
using Keys = Vantorra.Game.Save.Finders.MainDatabaseKeys.GameplaySettings;

namespace Vantorra.Game.Career.Canister;

/// <summary>Binds the canister's waits, in minutes, and its rewards.</summary>
public sealed class TimeCanisterInstaller : Component, IInstaller
{
    [Inject(Databases.Main)] private Database Database { get; set; } = null!;

    public void InstallBindings(Bindings bindings)
    {
        Entry settings = Database.GetEntry(Keys.TableName, Keys.TimeCanister.EntryName);
        // Order matters, as the display indexes this by claims made, and it needs at least one
        // wait to fall back on.
        bindings.Bind(settings.GetInts(Keys.TimeCanister._Delays), MenuObjects.TimeCanisterDelays);
        bindings.Bind(settings.GetInts(Keys.TimeCanister._ForcedRewards), MenuObjects.TimeCanisterForcedRewards);
        bindings.Bind(settings.GetInts(Keys.TimeCanister._RandomRewards), MenuObjects.TimeCanisterRandomRewards);
    }
}
