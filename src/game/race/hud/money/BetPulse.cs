namespace Vantorra.Game.Race.Hud.Money;

/// <summary>The throb of a bet that has just changed.</summary>
internal static class BetPulse
{
    /// <summary>Throbs a node on game time, less and less, and reports the share of the time that has passed: last of all, 1.</summary>
    public static IEnumerable<Wait> Run(Node node, float scale, float frequency, float seconds, Action<float>? progressed = null)
    {
        for (float start = Time.Game; Time.Game < start + seconds;)
        {
            float share = (Time.Game - start) / seconds;
            progressed?.Invoke(share);
            node.SetScale(Scalar.Lerp(Scalar.Lerp(scale, 1, MathF.Abs(MathF.Sin(Time.Game * frequency))), 1, share));
            yield return Wait.EndOfFrame;
        }

        node.SetScale(1);
        progressed?.Invoke(1);
    }
}
