/*
 * Checks contacts between triggers and colliders, and picking with rays, on the engine that
 * StageFixture starts. Listen writes a trigger's events into heard, and Step empties that list,
 * runs one engine step and returns it. A contact test thus moves a node, steps, and compares
 * exactly what that step reported, in order.
 */
namespace Zintra.Engine.Tests;

public class ContactTests : StageFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_trigger_hears_once_of_a_spawn_inside_a_warp_and_an_end()
    {
        Listen(new Trigger { Name = "door" });
        Listen(new Trigger { Name = "lift", Position = new(9, 0, 0) });
        Add(new Collider { Name = "untagged" });
        var walker = Add(new Spatial { With = [new Node { With = [new Collider { Tag = "Player", Radius = 0.3f }] }] });
        Assert.Equal(["Player enters door"], Step());

        walker.Position = new(0.2f, 0, 0);
        Assert.Empty(Step());

        walker.Position = new(9, 0, 0);
        Assert.Equal(["Player leaves door", "Player enters lift"], Step());

        walker.Destroy();
        Assert.Equal(["Player leaves lift"], Step());
    }

    [Fact]
    public void A_round_trigger_that_moves_finds_what_stands_still_by_its_true_distance()
    {
        Add(new Trigger { Tag = "Doorway" });
        // The doorway stands at the origin. A box round the aura would begin at 0.4 on both x and
        // z, and seem near already. The distance between the centres is what tells the places
        // apart: 1.98 here and 1.4 after the move.
        var aura = Listen(
            new Trigger
            {
                Name = "aura",
                Radius = 1,
                Position = new(1.4f, 0, 1.4f),
            }
        );
        Assert.Empty(Step());

        aura.Position = new(1.4f, 0, 0);
        Assert.Equal(["Doorway enters aura"], Step());
    }

    [Fact]
    public void A_listener_may_move_the_one_who_entered()
    {
        var walker = Add(new Collider { Tag = "NPC" });
        Listen(new Trigger { Name = "door" }).Entered += _ => walker.Position = new(5, 0, 0);
        Assert.Equal(["NPC enters door"], Step());
        Assert.Equal(["NPC leaves door"], Step());
    }

    [Fact]
    public void A_pick_finds_the_nearest_shown_collider_on_its_layers()
    {
        var floor = Add(new Collider { Size = new(20, 0, 20), Layer = 1 });
        // Turned by 90 degrees, the shelf has its length of 4 along z and its 0.5 along x, so a
        // ray at z 1.5 meets it and one at x 1.5 falls past it to the floor.
        var shelf = Add(
            new Collider
            {
                Size = new(4, 2, 0.5f),
                Euler = new(0, 90, 0),
                Layer = 2,
            }
        );
        var ball = Add(
            new Collider
            {
                Radius = 1,
                Position = new(5, 1, 0),
                Scale = new(2),
                Layer = 2,
            }
        );
        Add(new Trigger { Size = new(20, 6, 20) });
        static Ray Down(float x, float z) => new(new(x, 10, z), -Vector3.UnitY);

        Assert.Same(shelf, World.Pick(Down(0, 1.5f))?.Collider);
        Assert.Same(floor, World.Pick(Down(1.5f, 0))?.Collider);
        Assert.Same(floor, World.Pick(Down(0, 1.5f), layers: 1)?.Collider);
        // A radius of 1 at a scale of 2 makes 2, and with the centre at height 1 the top is at 3.
        AssertNear(new(5, 3, 0), World.Pick(Down(5, 0))!.Value.Point);
        Assert.Null(World.Pick(new(new(0, 10, 0), Vector3.UnitY)));

        ball.Active = false;
        Assert.Null(World.Pick(Down(5, 0), layers: 2));
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1600, 900, false)]
    [InlineData(540, 1170, true)]
    public void A_world_canvas_is_seen_where_a_click_picks_its_point(int width, int height, bool orthographic)
    {
        Canvas.WindowSize = new(width, height);
        (World.Camera.Euler, World.Camera.Orthographic) = (new(40, 8, 0), orthographic);
        Add(new Collider { Size = new(40, 0, 40) });
        var marker = Add(new WorldCanvas(new Element { Size = 80 }) { Position = new(3, 0, 4) });
        Stage.Step();

        var seen = marker.Content.CanvasBounds.Center;
        Assert.True(seen.X > Canvas.Width / 2 && seen.Y < Canvas.Height / 2, "x is right and z is away.");
        // Goes from the canvas to the window, through the camera and down to the floor, which must
        // lead back to the marker.
        AssertNear(marker.Position, World.Pick(World.Camera.RayThrough(Canvas.ToWindow(seen)))!.Value.Point, 0.03f);

        marker.Active = false;
        Assert.False(marker.Content.IsShown);
    }

    /// <summary>
    /// Subscribes before adding, so that a contact from the spawn itself is heard.
    /// </summary>
    private Trigger Listen(Trigger trigger)
    {
        trigger.Entered += other => heard.Add($"{other.Tag} enters {trigger}");
        trigger.Exited += other => heard.Add($"{other.Tag} leaves {trigger}");
        return Add(trigger);
    }

    /// <summary>
    /// The same list is returned each time, so a result must be checked before the next call
    /// empties it.
    /// </summary>
    private List<string> Step()
    {
        heard.Clear();
        Stage.Step();
        return heard;
    }
}
