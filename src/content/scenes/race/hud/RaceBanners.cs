/*
 * Adds the race's spoken and written announcements to a parent node, in three independent groups.
 * AddMessages makes one line of text for the passing messages and styles it anew as each is shown.
 * AddVerdict makes the two ribbons for the finish and leaves them inactive. AddHostess makes the
 * hostess's view and a pointing finger, and returns the component that holds them.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Results;

namespace Vantorra.Content.Scenes.Race.Hud;

/// <summary>What the race says to the player: messages, the hostess's tips, and the verdict at the line.</summary>
internal static class RaceBanners
{
    public static void AddMessages(Node parent)
    {
        Label line = parent.Heading("", 88, Place.Top(0, 420, 1020, 200));
        parent.Add(new RaceMessageManager { Text = line, OnShow = Dress });
        parent.Add(new RotateTip());
        parent.Add(new DriftTip());

        // Bonuses and knocks bring their own sounds; a tip needs one.
        void Dress(RaceMessage message)
        {
            // A priority above zero marks a tip, which is white and pops unless its text is empty.
            // At zero or below, the warning to watch out is red, the rest are gold, and no sound
            // is played here.
            bool isTip = message.Priority > 0;
            line.Color = isTip ? Color.White : message == PremadeMessages.WatchOut ? Palette.Alert.Lighter(0.15f) : Palette.Gold;
            if (isTip && message.Message.Length > 0)
                Sound.Play(Sfx.Pop);
        }
    }

    public static void AddVerdict(Node parent)
    {
        parent.Add(new ToggleOnFinish { Won = [Verdict("WINNER!", Palette.Go)], Lost = [Verdict("RACE OVER", Palette.Alert)] });

        // Returns the ribbon and not its title, so that the band and the words are switched and
        // scaled as one.
        Node Verdict(string text, Color color)
        {
            Label title = parent.Ribbon(text, Place.Top(0, 640, 800, 180), color);
            title.FontSize = 100;
            Node ribbon = title.Node.Parent!;
            ribbon.Add(new ContinuousScaler());
            ribbon.SetActive(false);
            return ribbon;
        }
    }

    public static SharlotteTips AddHostess(Node parent)
    {
        View view = parent.View("Sharlotte", ViewMotion.FromBottom);
        Label words = view.Node.Hostess(170);
        // The finger hangs on the parent, not on the hostess's view, so it can be placed and shown
        // apart from her.
        RectNode finger = parent.Picture(Gauges.Touch, Place.BottomRight(250, 900, 190, 190)).Box;
        finger.Hand().SizeDelta = new Vector2(220);
        return parent.Add(new SharlotteTips
        {
            SharlotteView = view,
            SharlotteText = words,
            Hold = finger,
            HoldScale = new Vector2(0.8f, 1.1f),
            HoldTime = 0.9f,
            MoveTime = 0.25f,
        });
    }
}
