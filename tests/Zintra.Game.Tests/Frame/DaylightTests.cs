/*
 * Checks that sky brightness and stars follow the clock through day and night, with a day cut to
 * ten seconds so that both come quickly.
 */
namespace Zintra.Game.Tests;

public class DaylightTests
{
    [Fact]
    public void The_light_keeps_pace_with_the_clock_and_a_skip_brings_the_dawn()
    {
        using var game = Driver.NewGame();
        var stars = Stage.Root.Add(Particles.Stars(Vector3.One));
        new HouseTimebasedVisuals(stars).InitalizeTimeBasedVisuals();
        _DTM.gameSecondsPerDay = 10;

        game.WaitUntil(() => DateTimeManager.current_DT.hour == 10);
        AssertLight(DayNightCycleStates.Day, starry: false);
        game.WaitUntil(() => DateTimeManager.current_DT.hour == 22);
        AssertLight(DayNightCycleStates.Night, starry: true);
        game.Tap("Skip Day");
        // There is no wait after the skip, so the sunrise light must be in place at once, without
        // a gradual change from night.
        AssertLight(DayNightCycleStates.SunRise, starry: false);

        void AssertLight(DayNightCycleStates cycle, bool starry)
        {
            Assert.Equal(DayNightProfile.Of(cycle).SkyBoxEmission, World.Sky.Exposure, tolerance: 0.03f);
            Assert.Equal(starry, stars.IsPlaying);
        }
    }
}
