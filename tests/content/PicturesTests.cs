/*
 * Checks the painted pictures in two ways. The scene test renders frames straight from an Easel
 * and compares their bytes; the others build with PicturesStep and then ManifestStep, which must
 * cover the same files. What was built is encrypted, so Plain decrypts it before a test looks
 * inside, while the manifest check hashes it as it is.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Postcard.Tests;

public sealed class PicturesTests : IDisposable
{
    readonly ScratchCheckout checkout = new();
    /// <summary>
    /// Must have the same password and salt as the config that the constructor writes, or Plain
    /// cannot recover what the build encrypted.
    /// </summary>
    readonly ResourceCipher cipher = new("password", "salt and pepper");

    public PicturesTests() => checkout.Write("content/config.json",
        """{"custom":{"CustomResourceEncPW":"password","CustomResourceEncSalt":"salt and pepper"}}""");

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void Every_scene_moves_and_ends_its_loop_where_it_began()
    {
        var names = Enumerable.Range(1, 120).Select(number => $"live_{number}")
            .Concat(["story_fox_1_1", "story_otter_5_6", "story_owl_7_7", "holiday_winter_penguin_4", "makeover_2_3"]);
        // Assert.All goes on after a failure and reports each scene that fails, not just the
        // first.
        Assert.All(names, name =>
        {
            using var easel = new Easel(Catalogue.Find(name)!, 216, keepsStills: true);
            var first = Frame(easel, 0);
            // The limits count colour bytes, not pixels: up to 20 may differ between the loop's
            // two ends, and at least 100 must differ at phase 0.3, which a motionless scene would
            // fail.
            Assert.InRange(Differences(first, Frame(easel, 0.99999f)), 0, 20);
            Assert.InRange(Differences(first, Frame(easel, 0.3f)), 100, int.MaxValue);
        });
    }

    [Fact]
    public void The_server_holds_each_named_file_encrypted_and_the_manifest_follows_their_sums()
    {
        string[] files = ["p/card_1.jpg", "p/card_1_s.jpg", "p/live_2.mp4", "p/live_2_s.jpg"];
        Build(files);
        Assert.Equal(new SKSizeI(1080, 1920), Picture("p/card_1.jpg").Info.Size);
        Assert.Equal(new SKSizeI(360, 640), Picture("p/live_2_s.jpg").Info.Size);
        // An MP4 file begins with a four-byte box size, followed by the box type "ftyp".
        Assert.Equal("ftyp"u8.ToArray(), Plain("p/live_2.mp4")[4..8]);
        AssertManifestLists(files);

        // The photo is far smaller than 1080 by 1920, so the equality below shows that its bytes
        // are served as they are, neither scaled nor encoded again. The small picture is made from
        // it; its colour limits leave room for JPEG losses.
        using var red = new SKBitmap(90, 160);
        red.Erase(SKColors.Red);
        var ownPhoto = red.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
        checkout.Write("content/photos/card_1.jpg", ownPhoto);
        // The shorter list leaves out both live_2 files, so the manifest must shrink with it.
        Build(files[..2]);

        Assert.Equal(ownPhoto, Plain("p/card_1.jpg"));
        Assert.True(Picture("p/card_1_s.jpg").GetPixel(9, 9) is { Red: > 240, Blue: < 15 });
        AssertManifestLists(files[..2]);
    }

    [Fact]
    public void A_name_that_nobody_can_paint_stops_the_build() =>
        Assert.Contains("p/story_fox_8_1.jpg", Assert.Throws<ContentException>(() => Build(["p/story_fox_8_1.jpg"])).Message);

    void Build(string[] files) => checkout.Build(new PicturesStep(_ => files), new ManifestStep());

    byte[] Served(string file) => checkout.Built($"{ManifestStep.Folder}/{file}");

    byte[] Plain(string file) => cipher.Decrypt(Served(file));

    SKBitmap Picture(string file) => SKBitmap.Decode(Plain(file));

    /// <summary>
    /// The sums are taken over the encrypted bytes, in lower-case hex, and the entries must stand
    /// in the order of the given files.
    /// </summary>
    void AssertManifestLists(string[] files) => Assert.Equal(
        files.Select(file => (file, Convert.ToHexStringLower(MD5.HashData(Served(file))))),
        JsonNode.Parse(checkout.Built(ManifestStep.Manifest))!["ResourcesList"]!.AsArray()
            .Select(entry => ((string)entry!["Name"]!, (string)entry["MD5"]!)));

    static byte[] Frame(Easel easel, float phase)
    {
        using var bitmap = new SKBitmap(easel.Pixels);
        using var canvas = new SKCanvas(bitmap);
        easel.Render(canvas, phase);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Counts the bytes that differ by more than 24, so a difference of exactly 24 is ignored.
    /// Subtracting bytes gives an int, so it cannot wrap around.
    /// </summary>
    static int Differences(byte[] one, byte[] other) => one.Zip(other).Count(pair => Math.Abs(pair.First - pair.Second) > 24);
}
