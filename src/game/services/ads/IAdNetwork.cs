namespace Vantorra.Game.Services.Ads;

/// <summary>The outside service that plays ads. An ad that is shown always ends in a finished notice.</summary>
public interface IAdNetwork
{
    event Action<string, AdResult>? Finished;

    event Action<string>? Error;

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement);
}
