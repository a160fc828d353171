/*
 * Checks the screen that shows one photo or video: saving it to a file, paying for that, looping,
 * liking it and setting it as background. View first fetches the file and then opens the screen,
 * so that tests start from content that is already local. Saved files are compared byte for byte
 * with Original, and the remaining state is read from the coins, the icons and the video player.
 * Tests about videos that arrive late drive Panel.Play directly, to choose the moment at which one
 * item replaces another.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Postcard.Tests;

public sealed class ViewerTests : PhotoScreenTest
{
    const string Save = "PhotoShowForm/Button_Save";

    RuxPhotoVideoNode Panel => game.Find("PhotoShowForm/PhotoVideoNode").Get<RuxPhotoVideoNode>();

    VideoPlayer Player => Panel.Node.Get<VideoPlayer>("VideoPlayer");

    [Fact]
    public void A_saved_picture_is_the_original_and_is_called_saved_only_when_it_is_written()
    {
        View(p1);
        Assert.Equal("x1", game.TextOf($"{Save}/Ad"));
        game.Tap(Save);
        game.WatchAd();
        // Right after the advertisement the message must not be there yet. When it does come,
        // within a second, the file is already complete, as the checks below show.
        Assert.False(game.IsOpen(UIFormId.MsgDialog));
        game.WaitUntil(() => game.IsOpen(UIFormId.MsgDialog), 1);
        AssertToast("Photo.PhotoSaved");

        var file = Assert.Single(Saved());
        using var picture = SKBitmap.Decode(file);
        Assert.Equal((".jpg", 1080, 1920), (Path.GetExtension(file), picture.Width, picture.Height));
        Assert.Equal(Original(p1), File.ReadAllBytes(file));
        FinishSaving();
        Assert.False(game.IsShown($"{Save}/Ad"));
    }

    [Fact]
    public void A_video_loops_costs_coins_once_and_its_saved_file_plays_elsewhere()
    {
        View(v1);
        game.Wait(Player.Duration + 1);
        Assert.True(Player.IsPlaying);
        var coins = Coins;
        Assert.Equal("x100", game.TextOf($"{Save}/Coin"));
        // Two rounds with two taps each give two files and one charge of 100: the second tap of a
        // round is swallowed while the save is running, and the second round is free because the
        // video is already paid for.
        for (var times = 0; times < 2; times++)
        {
            game.Tap(Save);
            // Turns a board position, measured from the centre, into stage units measured from the
            // corner, and taps that spot whatever lies over the button by now.
            game.TapAt(game.Find(Save).Position * Stage.UnitsPerBoardUnit + Stage.Size / 2);
            FinishSaving();
        }
        Assert.Equal((coins - 100, 2, false), (Coins, Saved().Length, game.IsShown($"{Save}/Coin")));
        Assert.Equal(Original(v1), File.ReadAllBytes(Saved()[0]));
        // Decodes the whole file and discards the output. With -xerror any decoding error ends the
        // run with a nonzero exit code. The test needs ffmpeg on the path.
        using var decoder = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-xerror", "-i", Saved()[0], "-f", "null", "-"]);
        decoder.WaitForExit();
        Assert.Equal(0, decoder.ExitCode);
    }

    [Fact]
    public void A_save_before_the_video_is_ready_neither_charges_nor_writes_the_video_seen_before()
    {
        game.Fetch(v2);
        View(v1);
        Press("PhotoShowForm/Button_Close");
        var coins = Coins;
        // Opened without the settling that View brings, and clicked as soon as the form is open,
        // to reach the moment before v2 is ready. v1 was shown just before, so a leftover path
        // would save the wrong video.
        Popups.Open(UIFormId.PhotoShowForm, new RuxPhotoShowData { PhotoModel = ModelOf(v2) });
        game.WaitUntil(() => game.IsOpen(UIFormId.PhotoShowForm));
        game.Find(Save).Get<Button>().Click();
        game.Wait(1);
        AssertToast("Common.SavePhoto.Fail");
        Assert.Equal((coins, 0), (Coins, Saved().Length));

        game.Tap(Save);
        FinishSaving();
        Assert.Equal(Original(v2), File.ReadAllBytes(Assert.Single(Saved())));
    }

    [Fact]
    public void A_video_that_is_ready_late_never_covers_what_was_chosen_after_it()
    {
        View(p1);
        // The index doubles as a delay: video 0 is replaced at once, video 5 after five frames,
        // and on even delays the panel is closed in between as well. This spreads the replacement
        // over different stages of loading.
        foreach (var (id, frames) in TestGame.MainPhotos(6, video: true).Select((id, frames) => (id, frames)))
        {
            Panel.Play(RowOf(id));
            game.Frame(frames);
            if (frames % 2 == 0) Panel.Close();
            Panel.Play(RowOf(p1));
            game.Settle();
            game.Frame(3);
            Assert.Equal((false, false), (Player.IsPlaying, Player.IsPrepared));
            Assert.Equal(Stem(RowOf(p1).BgPic), PictureIn(Panel.Node.Find("Image")));
        }

        var reported = new List<string>();
        // Of two requests in a row just the second may report its path. The first is overtaken
        // before it is ready.
        Panel.Play(RowOf(v1), returnLocalPath: reported.Add);
        Panel.Play(RowOf(v2), returnLocalPath: reported.Add);
        game.Settle();
        Assert.EndsWith(RowOf(v2).BgPic, Assert.Single(reported));
    }

    [Fact]
    public void Like_and_background_show_their_state_and_outlast_a_crash()
    {
        View(p1);
        Assert.Equal(("ui_Album_btn_4", "ui_Album_btn_7"), Icons());
        Press("PhotoShowForm/Button_SetLike");
        Press("PhotoShowForm/Button_SetBg");
        game.Restart(crash: true);
        View(p1);
        Assert.Equal(("ui_Album_btn_5", "ui_Album_btn_6"), Icons());
        // Pressing the button for the present background a second time clears it: the stored id
        // returns to 0 and the icon to its first state.
        Press("PhotoShowForm/Button_SetBg");
        Assert.Equal((0, "ui_Album_btn_7"), (Photos.GetBgPhotoId(), Icons().Background));

        Press("PhotoShowForm/Button_Close");
        View(Photos.GetPhotoDataTableList(RuxPhotoType.Change, isAB: false)[0].Id);
        Assert.False(game.IsShown("PhotoShowForm/Button_SetLike"));
    }

    (string? Like, string? Background) Icons() =>
        (PictureIn(game.Find("PhotoShowForm/Button_SetLike")), PictureIn(game.Find("PhotoShowForm/Button_SetBg")));

    void View(int id)
    {
        game.Fetch(id);
        game.Open(UIFormId.PhotoShowForm, new RuxPhotoShowData { PhotoModel = ModelOf(id) });
    }
}
