/*
 * Checks when nodes get their callbacks and how routines and tweens run as Pass moves time on.
 * Witness nodes and completed tweens write to calls, routines and tweens change value, and the
 * asserts read both; xUnit's new instance for each test resets them.
 */
namespace Zintra.Engine.Tests;

public class SceneTests : StageFixture
{
    private readonly List<string> calls = [];
    private float value;

    [Fact]
    public void Callbacks_follow_the_parent_and_end_with_it()
    {
        var parent = Stage.Root.Add(new Node { With = [new Witness(calls)] });
        Pass(0);
        parent.Active = false;
        Pass(0);
        parent.Active = true;
        // No step passes after the node is active again, so there is no second update. Start is
        // not repeated, and the second Destroy adds nothing.
        parent.Destroy();
        parent.Destroy();
        Pass(0);

        Assert.Equal("enable start update late disable enable disable destroy", string.Join(' ', calls));
        Assert.Null(parent.Alive());
        Assert.Null(parent.Parent);
    }

    [Fact]
    public void A_routine_starts_on_the_next_step_rests_while_paused_and_ends_with_its_node()
    {
        var node = Stage.Root.Add(new Node());
        var routine = node.Run(Count());
        Assert.Equal(0, value);
        // Counts on the first step and again a second later, which makes 2.
        Pass(1.5);
        Time.Scale = 0;
        Pass(5);
        Assert.Equal(2, value);

        Time.Scale = 1;
        node.Destroy();
        Pass(5);

        Assert.Equal((2, false), (value, routine.IsRunning));

        IEnumerable<Wait> Count()
        {
            for (; ; )
            {
                value++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void The_newest_tween_of_a_property_wins()
    {
        To(10, 2).OnComplete(() => calls.Add("old"));
        Pass(0.5);
        To(-1, 0.5f).OnComplete(() => calls.Add("new"));
        Pass(3);
        // Already at its target, yet it still completes.
        To(-1, 0.1f).OnComplete(() => calls.Add("unchanged"));
        Pass(1);

        Assert.Equal(-1, value);
        Assert.Equal(["new", "unchanged"], calls);
    }

    [Fact]
    public void Tweens_delay_yoyo_and_complete_when_killed()
    {
        var tween = To(10, 1).Eased(Ease.Linear).Delayed(1).Yoyo(2);
        // One second of delay, one up to 10 and half a second back give 5.
        Pass(2.5);
        Assert.Equal(5, value, 0.2);

        // Replaces the running tween, then jumps to its own target.
        To(3, 9).Kill(complete: true);

        Assert.Equal((3, false), (value, tween.IsRunning));
    }

    /// <summary>
    /// The shared name "value" makes a newer tween replace the older.
    /// </summary>
    private Tween To(float target, float seconds) =>
        Stage.Root.Animate("value", () => value, v => value = v, target, seconds);

    private sealed class Witness(List<string> calls) : Node
    {
        protected override void OnEnable() => calls.Add("enable");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnStart() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
