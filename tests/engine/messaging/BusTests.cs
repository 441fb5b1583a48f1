/*
 * Checks that the list of subscribers may change, and a message be sent, while another message is
 * being delivered.
 */
namespace Vantorra.Engine.Tests.Messaging;

public sealed class BusTests
{
    [Fact]
    public void Subscribing_leaving_and_publishing_during_a_delivery_are_safe()
    {
        using var rig = new Rig();
        var calls = new List<string>();
        Action<int> leaver = n => calls.Add($"leaver {n}");
        Bus.Subscribe<int>(rig.Root, _ =>
        {
            Bus.Unsubscribe(leaver);
            Bus.Subscribe<int>(rig.Root, n => calls.Add($"newcomer {n}"));
            Bus.Publish(2);
        }, filter: n => n == 1);
        Bus.Subscribe(rig.Root, leaver);
        Bus.Subscribe<int>(rig.Root, n => calls.Add($"regular {n}"));

        // The first handler sends 2 before 1 has gone on, so "regular 2" comes first. The leaver
        // hears neither, and the newcomer misses the 1 that was under way when it joined.
        Bus.Publish(1);
        Assert.Equal(["regular 2", "newcomer 2", "regular 1"], calls);
    }
}
