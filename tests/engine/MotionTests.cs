/*
 * Checks what runs on stage time: tweens, sequences, timers, routines, clips and rigs. Callbacks
 * write words into the shared list heard, so one comparison proves which of them fired, how often
 * and in what order. Time moves only through Stage.Tick, called directly or by Pass in sixtieths
 * of a second, which makes the results independent of the speed of the machine.
 */
using System.Collections;

namespace Postcard.Tests;

public sealed class MotionTests : StageTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_tween_eases_out_and_can_be_killed_or_completed_by_its_target()
    {
        var (killed, completed) = (Show(new Node()), Show(new Node()));
        foreach (var node in new[] { killed, completed })
            node.TweenLocalX(100, 1).Delayed(0.5f).OnComplete(() => heard.Add("complete")).OnEnd(() => heard.Add("end"));
        // After the delay of 0.5 the tween is half way. Easing out gives 1 - 0.5 * 0.5 = 0.75
        // there, hence x = 75.
        Pass(1);
        killed.KillTweens();
        completed.KillTweens(complete: true);
        Pass(1);
        Near(new(75, 100), new(killed.LocalPosition.X, completed.LocalPosition.X));
        // Killing raises only the end and leaves the node at 75. Completing jumps to 100 and
        // raises complete before end.
        Assert.Equal(["end", "complete", "end"], heard);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.3)]
    public void A_looped_sequence_plays_every_step_in_order_however_long_the_frames(double frame)
    {
        var node = Show(new Node());
        // One round takes 0.2 + 0.1 + 0.1 = 0.4 seconds, as With runs beside the step before it.
        // Frames of 0.3 cross several steps at once, yet the call must still see the values at the
        // end of its own step.
        Tween.Sequence(node)
            .Then(node.TweenLocalX(10, 0.2f)).With(node.TweenScale(2, 0.1f)).Call(() => heard.Add($"{node.LocalPosition.X} {node.Scale.X}"))
            .Wait(0.1f).Then(node.TweenLocalX(0, 0.1f)).Looped(2).OnComplete(() => heard.Add($"{node.LocalPosition.X}"));
        for (var time = 0.0; time < 1; time += frame) Stage.Tick(frame);
        Assert.Equal(["10 2", "10 2", "0"], heard);
        Assert.Equal(0, Motion.RunningCount);
    }

    [Fact]
    public void Timers_and_routines_follow_their_kind_of_time_and_end_with_their_owner()
    {
        IEnumerator Counting()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                heard.Add("routine");
            }
        }

        var owner = Show(new Node()).Add<HitArea>();
        owner.StartRoutine(Counting());
        Timer.Every(1, () => heard.Add("game"), owner);
        Timer.Every(1, () => heard.Add("real"), owner, realTime: true);
        // At half speed two real seconds are one game second, so the real-time timer fires twice
        // while the game timer and the routine fire once.
        Stage.TimeScale = 0.5f;
        Pass(2);
        owner.Node.Destroy();
        // The owner is gone, so these four seconds must add nothing.
        Pass(4);
        Assert.Equal(["real", "routine", "game", "real"], heard);
    }

    [Fact]
    public void A_clip_drives_flags_alpha_and_input_and_raises_its_events()
    {
        var root = Show(new Node().Holding(new Node("Veil")));
        var player = root.Add<ClipPlayer>();
        player.EventReached += heard.Add;
        // At 0.5 seconds the fade stands at one half, the pointer has been refused since 0.4 and
        // only the early event has fired. At 1 the veil is switched off, and the last event comes
        // before completion.
        var clip = new Clip("Lift").Alpha("Veil", (0, 1), (1, 0, Ease.Linear)).TakesPointer("Veil", (0.4f, false))
            .Active("Veil", (1, false)).Event(0.25f, "early").Event(1, "last");
        player.Play(clip).Completed += () => heard.Add("done");
        Pass(0.5);
        Assert.Equal(0.5f, root.Get<Group>("Veil").Alpha, 0.001f);
        Assert.False(root.Get<Group>("Veil").TakesPointer);
        Pass(1);
        Assert.False(root.Find("Veil").ActiveSelf || player.IsPlaying);
        Assert.Equal(["early", "last", "done"], heard);
    }

    [Fact]
    public void A_rig_plays_its_queue_on_one_track_while_another_loops()
    {
        var rig = Show(new Node()).Add(new Rig { Animations = [new("Show", 0.5f), new("Idle", 1), new("Blink", 0.7f)] });
        rig.Completed += playback => heard.Add(playback.Name);
        rig.Play("Show");
        rig.Queue("Idle", loop: true);
        rig.Play("Blink", loop: true, track: 1);
        // Track 0 ends Show at 0.5 and Idle at 1.5 and 2.5; track 1 ends Blink at 0.7, 1.4 and
        // 2.1. Each round of a loop raises Completed.
        Pass(2.6);
        Assert.Equal(["Show", "Blink", "Blink", "Idle", "Blink", "Idle"], heard);
    }
}
