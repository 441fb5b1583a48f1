/*
 * Checks which quality level, shadow distance and render scale are in force after rooms, scene
 * components or bus messages ask for them. The settings are global, so the tests read them from
 * Quality after each request.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame;

public sealed class QualityTests : IDisposable
{
    private readonly Robot robot = new();

    public void Dispose() => robot.Dispose();

    [Theory]
    [InlineData(MenuScenes.Bar, RenderQualitySettings.Low, 10)]
    [InlineData(MenuScenes.RealEstateMap, RenderQualitySettings.Low_MaxShadowRes, 35)]
    public void Each_room_asks_for_its_own_shadows(MenuScenes room, RenderQualitySettings level, float distance)
    {
        Saves.InCareer();
        robot.StartIn(room);
        Assert.Equal(((int)level, distance), (Quality.LevelIndex, Quality.Current.ShadowDistance));
    }

    [Fact]
    public void A_request_without_a_length_keeps_the_levels_distance_and_a_scene_scales_the_level_that_it_asked_for()
    {
        robot.Show(scene =>
        {
            // A request without any length stands beside one for 33, and must not wipe it out.
            scene.Root.Add(new DesiredShadowsLength());
            scene.Root.Add(new SceneQualitySettings { ShadowsLength = 33, QualitySettings = RenderQualitySettings.Low_MaxShadowRes, RenderScale = 0.7f });
        });
        Assert.Equal((1, 33, 0.7f), (Quality.LevelIndex, Quality.Current.ShadowDistance, Quality.Current.RenderScale));
        // The scale belongs to the requested level only, so level 0 keeps its 1.
        Assert.Equal(1, Quality.Levels[0].RenderScale);

        // Goes to the other level and back without giving a length. The 33 set earlier must still
        // be there for level 1.
        Bus.Publish(new DesiredShadowsPayload(null, RenderQualitySettings.Low));
        Bus.Publish(new DesiredShadowsPayload(null, RenderQualitySettings.Low_MaxShadowRes));
        Assert.Equal((1, 33), (Quality.LevelIndex, Quality.Current.ShadowDistance));
    }
}
