namespace Zintra.Game.Tests;

public class TalkingDistanceTests
{
    private static RuvozudCharacter Avatar => RuvozudCharacter.Inst;

    [Theory]
    [InlineData("joke0")]
    [InlineData("manipulator0")]
    [InlineData("loan0")]
    [InlineData("lotto0")]
    [InlineData("scheme0")]
    [InlineData("tip0")]
    public void Tapping_a_visitor_even_on_the_cap_walks_the_avatar_up_to_talking_distance(string id)
    {
        using var game = Driver.NewGame();
        var guest = game.Summon(id);
        TapOn(game, guest, guest.Look.Stem.Height + 0.6f);
        Assert.InRange(Apart(Avatar, guest), TalkingDistance(guest) - 0.05f, TalkingDistance(guest) + 0.3f);
        Assert.True(game.CanTap("Chat"));
    }

    [Fact]
    public void Tapping_a_parent_who_is_walking_about_stops_the_avatar_beside_him()
    {
        using var game = Driver.NewGame().Wait(1);
        var papa = HouseResidentManager.Inst.Residents[0];
        TapOn(game, papa, 1.2f);
        Assert.InRange(Apart(Avatar, papa), TalkingDistance(papa) - 0.05f, TalkingDistance(papa) + 0.3f);
        Assert.True(game.CanTap("Chat"));
    }

    [Fact]
    public void Nobody_comes_to_stand_inside_anybody_while_the_parents_roam_around_a_visitor_and_the_avatar()
    {
        using var game = Driver.NewGame();
        var guest = game.Summon("tip0");
        game.StepTo(guest.WorldPosition + new Vector3(-4, 0, 2));
        HouseAgent[] everyone = [Avatar, guest, .. HouseResidentManager.Inst.Residents];
        for (var step = 0; step < 300 * Time.StepsPerSecond; step++)
        {
            game.Step();
            foreach (var one in everyone)
            foreach (var other in everyone)
                if (one != other && Standing(one) && Standing(other) && one.CurrentRoom == other.CurrentRoom)
                    Assert.True(
                        Apart(one, other) >= HouseAgent.TalkingDistance(one.Look, other.Look) - 0.05f,
                        $"{one} stands {Apart(one, other)} from {other} after {step} steps"
                    );
        }
    }

    private static void TapOn(Driver game, HouseAgent someone, float height)
    {
        game.TapAt(World.Camera.ToCanvas(someone.WorldPosition + height * Vector3.UnitY)!.Value);
        game.WaitUntil(() => !Avatar.Agent.IsWalking, 10).Wait(0.5);
    }

    private static bool Standing(HouseAgent agent) => agent.StandingPlace == agent.WorldPosition;

    private static float TalkingDistance(HouseAgent partner) => HouseAgent.TalkingDistance(Avatar.Look, partner.Look);

    private static float Apart(Spatial one, Spatial other) =>
        Vector2.Distance(
            new(one.WorldPosition.X, one.WorldPosition.Z),
            new(other.WorldPosition.X, other.WorldPosition.Z)
        );
}
