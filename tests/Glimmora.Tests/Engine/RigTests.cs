/*
 * Plays small rigs, written as text into a temporary folder, through a real Runtime stepped by
 * hand. The constructor writes the puppet file, starts the runtime on that folder and adds the
 * rig; tests then play, queue, hold or stop clips and call Wait to let frames pass. Log messages,
 * clip events and completions go into the one list heard, so its order shows which came first.
 * Other tests parse faulty definitions, check the pictures of the shipped rigs, and drive a chest
 * and an Animator.
 */
using Glimmora.Engine;

namespace Glimmora.Tests;

public sealed class RigTests : IDisposable
{
    /// <summary>
    /// Lengths are in pixels with y pointing down, halved by the scale. The hand is listed before
    /// the arm that it hangs from, so the order of bones in a file must not matter. The event of
    /// "raise" falls at its middle.
    /// </summary>
    private const string Puppet = """
        scale .5
        bone hand in arm x 100
        bone arm y -200
        pose raised
          arm turn -90
        clip rest 1
        clip raise 1
          use raised linear 0 1
          event .5 halfway
        clip reach .5
          hand x 100
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> heard = [];
    private readonly Runtime runtime;
    private readonly Rig rig;

    public RigTests()
    {
        // The file must be in place before AddRig looks the rig up by name.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("Rigs").FullName, "puppet.txt"), Puppet);
        var resources = new ResourceStore(folder.FullName, ResourceStore.FindBuiltContent()!);
        runtime = new Runtime(new RuntimeOptions { Resources = resources, Log = (_, text) => heard.Add(text) });
        rig = Node.InWorld("stage").SetParent(runtime.Root).AddRig("puppet", "puppet");
        rig.EventRaised += heard.Add;
        rig.Completed += heard.Add;
    }

    public void Dispose()
    {
        // The runtime goes first, so that nothing still uses the folder when it is deleted.
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_loop_finishes_its_round_before_the_queue_moves_on()
    {
        rig.Play("raise", loop: true);
        Wait(1.25f);
        rig.Queue("reach");
        rig.Queue("rest");
        // This is 1.95 seconds in, just short of the end of the second round, so the queued clips
        // must still be waiting.
        Wait(0.7f);
        Assert.Equal("raise", rig.CurrentClip);
        Wait(3);
        Assert.Equal(["halfway", "raise", "halfway", "raise", "reach", "rest"], heard);
        Assert.Equal("rest", rig.CurrentClip);
    }

    [Fact]
    public void Clips_that_are_replaced_skipped_over_or_frozen_say_nothing()
    {
        rig.Play("reach").Then(() => heard.Add("replaced"));
        rig.Queue("rest");
        Wait(0.2f);
        // Starting at 0.9 jumps over the event at 0.5, so "halfway" is not heard. The held clip on
        // track 1 stands at its end without completing, which leaves a single "raise" from track
        // 0.
        rig.Play("raise").Time = 0.9f;
        rig.Hold("raise", 1, track: 1);
        Wait(2);
        Assert.Equal(["raise"], heard);
    }

    [Fact]
    public void A_clip_played_from_a_completion_drops_the_queue()
    {
        // Play empties the queue even when called from a completion, so "rest" never gets its
        // turn.
        rig.Play("reach").Then(() => rig.Play("raise"));
        rig.Queue("rest");
        Wait(3);
        Assert.Equal(["reach", "halfway", "raise"], heard);
    }

    [Fact]
    public void A_follower_goes_where_all_tracks_together_take_its_bone()
    {
        var drop = Node.InWorld("drop").SetParent(runtime.Root);
        rig.At(2, 0).Attach(drop, "hand", new Vector2(0, 0.5f));
        // The hand rests at 100 right and 200 up in pixels, which is 0.5 and 1 in world units
        // after the scale. Adding the rig's x of 2 and the offset of 0.5 gives 2.5 and 1.5.
        AssertNear(new Vector2(2.5f, 1.5f), drop.WorldPosition);

        rig.Play("raise");
        rig.Play("reach", track: 1);
        Wait(1.5f);
        // The raised arm points the hand straight up and "reach" adds 100 to its 100, so it stands
        // 1 unit above the arm: 1 + 1 + 0.5 = 2.5. The offset does not turn with the bone.
        AssertNear(new Vector2(2, 2.5f), drop.WorldPosition);

        rig.Stop(track: 1);
        Wait(0.05f);
        Assert.InRange(drop.Y, 2.1f, 2.4f);
        // A stopped track fades out rather than snapping back, and the fade goes on even at speed
        // zero, or the drop would never come down to 2.
        rig.Speed = 0;
        Wait(0.2f);
        AssertNear(new Vector2(2, 2), drop.WorldPosition);
    }

    [Fact]
    public void A_clone_plays_on_by_itself()
    {
        rig.Play("reach");
        var twin = rig.Node.Clone(rig.Node.Parent).Require<Rig>();
        twin.Queue("rest");
        Wait(1);
        // "reach" ended after half a second on both, but only the twin had something queued; the
        // original keeps its finished clip as the current one.
        Assert.Equal(("reach", "rest"), (rig.CurrentClip, twin.CurrentClip));
    }

    [Fact]
    public void A_missing_clip_is_an_error_but_stalls_nothing()
    {
        rig.Play("dance").Then(() => heard.Add("went on"));
        Wait(0.1f);
        // The missing clip is logged, then completes at once: first its own callback, then the
        // rig's Completed event.
        Assert.Equal(["the rig \"puppet\" has no clip \"dance\"", "went on", "dance"], heard);
    }

    /// <summary>
    /// The reader returns the same text for whatever name is asked, so "include faulty" makes the
    /// file include itself.
    /// </summary>
    [Theory]
    [InlineData("bone a\nclip c 1\n  b turn 3", "line 3: no bone \"b\"")]
    [InlineData("bone a\nclip c 1\n  a turn .5:0 .2:1", "out of order")]
    [InlineData("bone a in b\nbone b in a", "inside itself")]
    [InlineData("include faulty", "cannot read")]
    public void A_faulty_file_says_what_is_wrong(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => RigDefinition.Parse("faulty", _ => text)).Message);

    [Fact]
    public void Every_shipped_rig_has_all_its_pieces_in_every_skin()
    {
        var pictures = Assets.Text("rigs")!.Split('\n').Select(name => new Rig(name).Definition).SelectMany(shipped => shipped.Skins.SelectMany(shipped.PicturesOf));
        Assert.All(pictures, picture => Assert.True(Assets.HasPicture(picture), picture));
    }

    [Fact]
    public void A_bone_shows_its_slot_or_else_what_the_clip_and_the_skin_say()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "Rigs", "dressed.txt"), """
            skins 01,02
            bone shell show egg/whole-$
            clip crack 1
              shell show 0:egg/whole-$ .5:egg/top-$ .8:-
            """);
        var dressed = runtime.Root.AddRig("dressed", "dressed");
        List<string?> shown = [];
        void Look(float seconds)
        {
            Wait(seconds);
            shown.Add(dressed.PictureOf("shell")?.Path);
        }

        // Look(0) steps no frame, so a change of skin or slot must show at once. The skin's name
        // replaces the $, "-" shows nothing, and a slot hides what the clip says until it is set
        // to null again.
        Look(0);
        dressed.Skin = "02";
        Look(0);
        dressed.Play("crack");
        Look(0.6f);
        Look(0.3f);
        dressed.SetSlot("shell", Assets.Picture("Rigs/egg/crack"));
        Look(0);
        dressed.SetSlot("shell", null);
        Look(0);
        Assert.Equal(["Rigs/egg/whole-01", "Rigs/egg/whole-02", "Rigs/egg/top-02", null, "Rigs/egg/crack", null], shown);
    }

    [Fact]
    public void A_chest_pays_once_as_it_opens_and_not_when_shown_as_claimed()
    {
        var chest = runtime.Root.AddRig("chest", Rigs.Chest(1));
        chest.EventRaised += heard.Add;
        chest.Play("open");
        Wait(3);
        // Starting at nine tenths passes over the "opened" event, which is how a claimed chest is
        // shown without paying again.
        chest.Play("open").Time = 0.9f * chest.LengthOf("open");
        Wait(3);
        Assert.Equal(["opened"], heard);
    }

    [Fact]
    public void An_animator_drops_the_state_that_it_leaves()
    {
        var animator = rig.Node.Add<Animator>()
            .On("show", node => node.ScaleTo(2, 1).Then(() => heard.Add("shown")))
            .On("hide", node => node.ScaleTo(0, 0.2f));
        animator.SetTrigger("show");
        Wait(0.5f);
        // "show" is only half done here; if its tween lived on, it would say "shown" half a second
        // later.
        animator.SetTrigger("hide");
        Wait(1);
        Assert.Equal(Vector2.Zero, rig.Node.Scale);
        Assert.Empty(heard);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    private void Wait(float seconds)
    {
        // Part of a frame counts as a whole one, and zero seconds step nothing.
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            runtime.Step();
    }
}
