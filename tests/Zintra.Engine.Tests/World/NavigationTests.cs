/*
 * Drives a NavAgent over a floor and checks where it goes, how long its way is and where it stops.
 * xUnit builds the class anew for each test and each row of data, so the constructor's floor and
 * body start fresh. A test furnishes the floor or supplies bystanders, sets a destination and
 * calls Walk, which steps the stage until the agent stops and returns the position after each
 * step. The number of positions times Time.UnscaledDelta is the walking time, and that times
 * agent.Speed is the length of the way.
 */
namespace Zintra.Engine.Tests;

public class NavigationTests : StageFixture
{
    private readonly NavAgent agent = new();
    private readonly NavFloor floor;
    private readonly Spatial body;

    public NavigationTests()
    {
        // Centred on the origin, the floor runs from -5 to 5 in x and z, so the body at x = -4
        // starts one unit from the edge. The coordinates in the tests rest on these numbers.
        floor = Add(new NavFloor { Size = new(10, 10) });
        body = Add(new Spatial { Position = new(-4, 0, 0), With = [agent] });
    }

    [Fact]
    public void Across_an_empty_floor_it_walks_straight_at_its_speed_and_faces_the_way()
    {
        // The goal hangs 9 above the floor, yet the distance is 8, from x = -4 to x = 4, because
        // the height is dropped onto the floor.
        agent.SetDestination(new(4, 9, 0));
        Assert.Equal(8, agent.RemainingDistance, 0.001);

        Assert.InRange(Walk().Count * Time.UnscaledDelta, 3.19, 3.22);
        AssertNear(new(4, 0, 0), body.Position);
        AssertNear(Vector3.UnitX, body.Forward);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void It_takes_a_short_way_round_an_obstacle_that_is_moved_into_its_path()
    {
        var sofa = Add(new NavObstacle { Size = new(4, 1), Position = new(0, 0, 4) });
        agent.SetDestination(new(4, 0, 0));
        // One step lets the agent set out on its straight way first, so the move below has to
        // change a way already being walked.
        Stage.Step();
        (sofa.Position, sofa.Euler) = (default, new(0, 90, 0));

        var trail = Walk();

        // Turned by 90 degrees, the 4 by 1 sofa covers x from -0.5 to 0.5 and z from -2 to 2. The
        // forbidden box is 0.1 larger on each side, so grazing a corner fails too.
        Assert.DoesNotContain(trail, point => Math.Abs(point.X) < 0.6f && Math.Abs(point.Z) < 2.1f);
        // Straight on would be 8. Round the bare corners it is 2 * sqrt(3.5² + 2²) + 1, about
        // 9.06, so the range leaves room for some clearance but not for a detour.
        Assert.InRange(trail.Count * Time.UnscaledDelta * agent.Speed, 9, 9.7);
        AssertNear(new(4, 0, 0), body.Position);
    }

    [Theory]
    [InlineData(0, 1, 10, -0.75f)] // behind a wall
    [InlineData(4, 2, 3, 2.75f)] // inside a table
    public void It_gets_as_near_as_it_can_to_what_it_cannot_reach(float x, float width, float depth, float stopsAt)
    {
        // The wall covers x from -0.5 to 0.5 over the full depth of the floor, and the table x
        // from 3 to 5 around the goal. Both expected stops lie 0.25 before the near face: -0.75
        // and 2.75.
        Add(new NavObstacle { Size = new(width, depth), Position = new(x, 0, 0) });
        agent.SetDestination(new(4, 0, 0));
        Walk();
        AssertNear(new(stopsAt, 0, 0), body.Position, within: 0.2f);
    }

    [Fact]
    public void It_walks_out_of_furniture_that_was_put_down_on_it()
    {
        // The piece covers x from -4.5 to -3.5 with the body in its middle, so the way has to
        // begin on blocked ground.
        Add(new NavObstacle { Size = new(1, 1), Position = body.Position });
        agent.SetDestination(new(4, 0, 0));
        Walk();
        AssertNear(new(4, 0, 0), body.Position);
    }

    [Fact]
    public void Floors_that_touch_are_joined_and_storeys_are_kept_apart()
    {
        // This floor spans x from 5 to 9 and z from 2 to 4, so it meets the first one along x = 5
        // only between those z values. A trail point with X above 5 and Z below 2 would be off
        // both floors.
        Add(new NavFloor { Size = new(4, 2), Position = new(7, 0, 3) });
        Add(new NavFloor { Size = new(10, 10), Position = new(0, 4, 0) });
        // The wall cuts the upper storey in two at x = 0. The first walk passes beneath it on the
        // ground floor, which fails if obstacles act on storeys other than their own.
        Add(new NavObstacle { Size = new(1, 10), Position = new(0, 4, 0) });

        agent.SetDestination(new(8, 0, 3));
        Assert.DoesNotContain(Walk(), point => point is { X: > 5, Z: < 2 });
        AssertNear(new(8, 0, 3), body.Position);

        agent.Warp(new(-4, 4, 0));
        // The goal is on the ground floor while the agent is upstairs. With no way down, it walks
        // to the nearest place on its own storey and ends before the wall, still at height 4.
        agent.SetDestination(new(4, 0, 0));
        Walk();
        AssertNear(new(-0.75f, 4, 0), body.Position, within: 0.2f);
    }

    [Fact]
    public void Switched_off_it_waits_and_warped_it_forgets_its_way()
    {
        agent.SetDestination(new(4, 0, 0));
        agent.Active = false;
        Stage.Step();
        Assert.Equal(-4, body.Position.X);

        agent.Active = true;
        // Being inactive only pauses the agent: the destination survives, so there is a way left
        // for Warp to drop.
        Assert.True(agent.IsWalking);
        agent.Warp(new(1, 0, 1));
        Stage.Step();
        Assert.Equal(new(1, 0, 1), body.Position);
    }

    [Fact]
    public void It_walks_round_someone_who_comes_to_stand_in_its_way_and_never_within_their_reach()
    {
        List<Bystander> around = [];
        agent.FindBystanders = found => found.AddRange(around);
        agent.SetDestination(new(4, 0, 0));
        Stage.Step();
        // Added after the first step, so the agent must notice a bystander who was absent when it
        // planned its way. FindBystanders reads the list on each call and therefore sees the
        // addition.
        around.Add(new(new(0, 0, 0.3f), 1.5f));

        var trail = Walk();

        Assert.DoesNotContain(trail, point => Vector3.Distance(point, around[0].Place) < 1.5f);
        Assert.InRange(trail.Count * Time.UnscaledDelta * agent.Speed, 8.2, 9);
        AssertNear(new(4, 0, 0), body.Position);
    }

    [Fact]
    public void Someone_who_stands_where_it_is_going_has_it_stop_as_near_as_their_reach_lets_it()
    {
        Bystander there = new(new(4, 0, 0), 1.2f);
        agent.FindBystanders = found => found.Add(there);
        agent.SetDestination(new(4, 0, 0));

        Assert.DoesNotContain(Walk(), point => Vector3.Distance(point, there.Place) < there.Reach);
        // The goal is the bystander's own place and can't be reached. The agent has to end outside
        // the reach of 1.2, but no more than 0.25 beyond it.
        Assert.InRange(Vector3.Distance(body.Position, there.Place), 1.2f, 1.45f);
    }

    [Fact]
    public void A_row_of_people_across_the_floor_is_passed_between_two_of_them_not_stood_before()
    {
        // Eleven people stand at z = -5 to 5, one apart, each with a reach of 1.2. The reaches
        // overlap from edge to edge, and halfway between two neighbours the distance to both is
        // 0.5, so the limit of 0.3 below allows a passage between them but not through one.
        Bystander[] around = [.. Enumerable.Range(-5, 11).Select(i => new Bystander(new(0, 0, i), 1.2f))];
        agent.FindBystanders = found => found.AddRange(around);
        agent.SetDestination(new(4, 0, 0));

        var trail = Walk();

        Assert.DoesNotContain(trail, point => around.Any(one => Vector3.Distance(point, one.Place) < 0.3f));
        AssertNear(new(4, 0, 0), body.Position);
    }

    [Theory]
    [InlineData(false, 8, 9.5)] // through the only gap, narrower than its shape
    [InlineData(true, 10, 11.5)] // round by the wider gap, though the narrow one is shorter
    public void It_squeezes_through_a_gap_narrower_than_its_shape_only_where_there_is_no_wider_way(
        bool wideGap,
        float shortest,
        float longest
    )
    {
        // The function gives the walker's reach at a given height. Here it is 1 throughout, so a
        // gap must be 2 wide to be passed without brushing its sides.
        agent.Reach = new(_ => 1);
        Add(
            new NavObstacle
            {
                Size = new(1, 4.6f),
                Position = new(0, 0, 2.7f),
                Height = 2,
            }
        );
        // The first piece covers z from 0.4 to 5. The long version of this one covers -5 to -0.4
        // and leaves just a gap of 0.8. The short version covers -2 to -0.4 and opens a second
        // gap, 3 wide, from -5 to -2.
        Add(
            new NavObstacle
            {
                Size = new(1, wideGap ? 1.6f : 4.6f),
                Position = new(0, 0, wideGap ? -1.2f : -2.7f),
                Height = 2,
            }
        );
        agent.SetDestination(new(4, 0, 0));

        var trail = Walk();

        Assert.InRange(trail.Count * Time.UnscaledDelta * agent.Speed, shortest, longest);
        // Clear of the short piece, the walker's middle has to pass at z = -3 or lower, so a point
        // below -2.5 shows that it took the wide gap.
        Assert.Equal(wideGap, trail.Any(point => point.Z < -2.5f));
        AssertNear(new(4, 0, 0), body.Position);
    }

    /// <summary>
    /// Someone stands in the middle of a gap between two posts, so that every way through comes within their reach: it
    /// passes them as far off as it can without brushing a post, 0.6, not through their middle.
    /// </summary>
    [Fact]
    public void Where_every_way_comes_within_someones_reach_it_keeps_out_of_their_middle()
    {
        agent.Reach = new(_ => 0.6f);
        // The posts cover z from 1.2 to 4.8 on either side, leaving a gap 2.4 wide. With a reach
        // of 0.6 the walker's middle can stray 1.2 - 0.6 = 0.6 from the centre line, which lies
        // well within the bystander's 1.5.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Add(
                new NavObstacle
                {
                    Size = new(0.4f, 3.6f),
                    Position = new(0, 0, side * 3.0f),
                    Height = 1,
                }
            );
        Bystander there = new(default, 1.5f);
        agent.FindBystanders = found => found.Add(there);
        agent.SetDestination(new(4, 0, 0));

        var closest = Walk().Min(point => Vector3.Distance(point, there.Place));

        Assert.True(closest >= 0.5f, $"It passed {closest} from the middle of someone who reaches {there.Reach}.");
        AssertNear(new(4, 0, 0), body.Position);
    }

    [Fact]
    public void A_way_that_brushes_nothing_is_taken_however_much_longer_than_a_squeeze()
    {
        // A thin wall across the floor, with a gap narrower than its shape right between start and goal, and a wide
        // opening at the far end. Weighed, the squeeze costs less than the way round, which is eight times as long.
        agent.Reach = new(_ => 0.5f);
        Add(
            new NavObstacle
            {
                Size = new(0.5f, 1.1f),
                Position = new(0, 0, -4.45f),
                Height = 2,
            }
        );
        // This piece covers z from -3.1 to 3.5 and the one before it -5 to -3.9. The gap between
        // them is 0.8 where the walker needs 1, and the opening beyond z = 3.5 is 1.5 wide.
        Add(
            new NavObstacle
            {
                Size = new(0.5f, 6.6f),
                Position = new(0, 0, 0.2f),
                Height = 2,
            }
        );
        agent.Warp(new(-1, 0, -3.5f));
        agent.SetDestination(new(1, 0, -3.5f));

        var trail = Walk();

        Assert.False(agent.Squeezes);
        // Straight through would be 2. Clear of the wall's end the middle must reach about z = 4,
        // which is 7.5 there and 7.5 back, plus the crossing.
        Assert.InRange(trail.Count * Time.UnscaledDelta * agent.Speed, 15, 18);
        Assert.Contains(trail, point => point.Z > 3.5f);
        AssertNear(new(1, 0, -3.5f), body.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // through a gap narrower than its shape
    public void A_place_in_a_pen_of_furniture_can_be_got_to_only_through_a_gap(bool gap)
    {
        // Walls round (2, 0); the south one is whole, or broken by a gap narrower than the walker's shape.
        agent.Reach = new(_ => 0.5f);
        (float X, float Z, float Width, float Depth)[] walls =
        [
            (0.5f, 0, 0.4f, 4.4f),
            (3.5f, 0, 0.4f, 4.4f),
            (2, 2, 3.4f, 0.4f),
        ];
        (float X, float Z, float Width, float Depth)[] south = gap
            ? [(1, -2, 1.2f, 0.4f), (3, -2, 1.2f, 0.4f)]
            : [(2, -2, 3.4f, 0.4f)];
        foreach (var (x, z, width, depth) in walls.Concat(south))
            Add(
                new NavObstacle
                {
                    Size = new(width, depth),
                    Position = new(x, 0, z),
                    Height = 2,
                }
            );

        // Standing and getting there are separate questions: the pen is roomy enough inside
        // whether or not a way leads in, so this holds for both rows.
        Assert.True(agent.CanStandAt(new(2, 0, 0)));
        Assert.Equal(gap, agent.CanGetTo(new(2, 0, 0)));
        Assert.True(agent.CanGetTo(new(-2, 0, 3)));
        // The point lies inside the west wall, so it stays out of reach even when the pen has a
        // gap.
        Assert.False(agent.CanGetTo(new(0.5f, 0, 0)));
    }

    [Fact]
    public void Put_down_within_someones_reach_it_steps_out_of_it_even_within_its_own_cell()
    {
        // The start is sqrt(1.1² + 1.1²), about 1.56, from the bystander and so inside the reach
        // of 1.6. The goal is about 1.70 away and so outside it, though the two are just 0.14
        // apart.
        Bystander there = new(new(-5, 0, -1), 1.6f);
        agent.FindBystanders = found => found.Add(there);
        agent.Warp(new(-3.9f, 0, 0.1f));
        agent.SetDestination(new(-3.8f, 0, 0.2f));

        Walk();

        AssertNear(new(-3.8f, 0, 0.2f), body.Position);
    }

    [Fact]
    public void Sent_to_a_point_where_its_shape_would_brush_furniture_it_stops_where_it_is_clear_of_it()
    {
        agent.Reach = new(_ => 1);
        // The box reaches to z = 0.3, so a walker with a reach of 1 is clear of it from z = 1.3
        // on. The goal at 1.27 is 0.03 too near.
        var box = Add(new NavObstacle { Size = new(0.6f, 0.6f), Height = 2 });
        agent.SetDestination(new(0, 0, 1.27f));

        Walk();

        Assert.True(body.Position.Z - 0.3f >= 1, $"It stopped at {body.Position}, in reach of {box.Position}.");
        Assert.InRange(Vector3.Distance(body.Position, new(0, 0, 1.27f)), 0, 0.25f);
    }

    /// <summary>
    /// Pieces dragged about, raised, taken away and put back, a few between each look, leave every way and every place
    /// to stand as they would be on the floor laid again and furnished afresh, for a walker with a shape and without.
    /// </summary>
    [Fact]
    public void Furniture_moved_about_leaves_the_ways_as_a_room_furnished_afresh_has_them()
    {
        // The fixed seed repeats the same moves in each run, so a failing look can be reproduced.
        var random = new Random(5);
        NavObstacle[] pieces =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => Add(new NavObstacle { Size = new(0.5f + i % 3 * 0.75f, 1), Height = i % 4 * 0.5f })),
        ];
        NavReach shape = new(height => height < 0.7f ? 0.2f : 0.4f + height / 4);
        agent.FindBystanders = found => found.Add(new(new(1, 0, -2), 0.6f));
        Vector3 Anywhere() => new(random.Next(-9, 10) / 2f, 0, random.Next(-9, 10) / 2f);
        for (var look = 0; look < 150; look++)
        {
            for (var moves = random.Next(1, 4); moves > 0; moves--)
            {
                var piece = pieces[random.Next(pieces.Length)];
                switch (random.Next(6))
                {
                    case 0:
                        piece.Height = random.Next(4) * 0.5f;
                        break;
                    case 1:
                        piece.Active = !piece.Active;
                        break;
                    default:
                        (piece.Position, piece.Euler) = (Anywhere(), new(0, random.Next(2) * 90, 0));
                        break;
                }
            }
            var (from, goal, stand) = (Anywhere(), Anywhere(), Anywhere());
            // Taken before the floor is laid again, while the ways still rest on the changes made
            // piece by piece. Swapping this with the next line would compare the fresh floor with
            // itself.
            var moved = Ways();
            floor.Size = floor.Size;
            Assert.Equal(moved, Ways());

            // Puts the body back at the same start for each reach, sets the goal and renders the
            // answers as text, so that one comparison covers them. Nothing steps the stage, so the
            // two calls in a look differ only in how the floor came about.
            string Ways() =>
                string.Join(
                    "; ",
                    new[] { shape, null }.Select(reach =>
                    {
                        (agent.Reach, body.Position) = (reach, from);
                        agent.SetDestination(goal);
                        return $"{agent.WayEnd} {agent.RemainingDistance} {agent.Squeezes} {agent.CanStandAt(stand)}";
                    })
                );
        }
    }

    /// <summary>
    /// Returns an empty list if the agent has nowhere to go. The limit of 2000 steps turns an
    /// endless walk into a failed test.
    /// </summary>
    private List<Vector3> Walk()
    {
        List<Vector3> trail = [];
        while (agent.IsWalking)
        {
            Stage.Step();
            trail.Add(body.Position);
            Assert.True(trail.Count < 2000, "It never arrived.");
        }
        return trail;
    }
}
