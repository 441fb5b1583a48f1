/*
 * Takes a two-piece fence twice through rest, bump and reset in a robot-run scene, checking its
 * colliders, layers and piece positions at each stage.
 */
using Vantorra.Game.Race.Props;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Props;

public sealed class BumpableObjectTests
{
    [Fact]
    public void A_bumped_prop_flies_apart_and_a_reset_puts_every_piece_back_frozen()
    {
        using var robot = new Robot();
        robot.Show(_ => { });
        var prop = new Node("Fence") { LocalPosition = new Vector3(0, 0, 50) };
        Collider trigger = prop.Add(new BoxCollider());
        // Rail hangs under post, not under the prop: a bump must make both direct children of the
        // prop, and a reset must nest rail under post again with its 90 degree turn.
        Node post = prop.Child("Post", Vectors.Right), rail = post.Child("Rail", Vectors.Up, new Vector3(0, 0, 90));
        Node[] pieces = [post, rail];
        Collider[] solids = [.. pieces.Select(piece => piece.Add(new BoxCollider { Size = new Vector3(0.5f) }))];
        BumpableObject fence = prop.Add(new BumpableObject
        {
            PreBumpTriggers = [trigger],
            PostBumpColliders = solids,
            Rigidbodies = [.. pieces.Select(piece => piece.Add(new Rigidbody()))],
        });
        Scene.Current.Root.Attach(prop);

        // The resting checks of the second pass are what test the reset made at the end of the
        // first.
        for (int use = 0; use < 2; use++)
        {
            robot.Wait(0.5f);
            Assert.True(trigger is { Enabled: true, IsTrigger: true, Layer: Layers.RestingProp });
            Assert.All(solids, solid => Assert.True(solid is { Enabled: false, Layer: Layers.RestingProp }));
            Assert.Equal((post, Vectors.Right, Vectors.Up), (rail.Parent, post.LocalPosition, rail.LocalPosition));
            Assert.Equal(90, rail.LocalEuler.Z, 0.01f);

            fence.Bump(prop.Position - Vectors.Forward * 3);
            robot.Wait(0.5f);
            Assert.True(fence.Bumped && !trigger.Enabled);
            Assert.All(solids, solid => Assert.True(solid is { Enabled: true, IsTrigger: false, Layer: Layers.FlyingProp }));
            Assert.All(pieces, piece => Assert.True(piece.Parent == prop && piece.LocalPosition is { Z: > 0.3f, Y: < 0 }));

            // Moving the prop between uses shows that a reset restores poses relative to the prop,
            // not to the world.
            prop.Position += Vectors.Forward * 200;
            fence.ResetBumpable();
        }
    }
}
