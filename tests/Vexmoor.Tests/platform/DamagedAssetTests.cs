using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>Fonts, sounds and images that are cut off or damaged are named in a warning and left out, never read past their end.</summary>
public class DamagedAssetTests : FoundationTest
{
    /// <summary>
    /// Single throws unless the path leads to exactly one file, so a missing or ambiguous asset
    /// stops the test at once.
    /// </summary>
    static string Shipped(string path) => Resources.FilesOf(path).Single();

    [Fact]
    public void Every_shipped_font_image_and_sound_passes_the_checks()
    {
        var fonts = Resources.PathsUnder("Fonts").SelectMany(Resources.FilesOf).Where(f => FontSet.IsFontFile(f)).ToList();
        // Without this, a folder that yields no fonts would let the loop below pass with nothing
        // checked.
        Assert.NotEmpty(fonts);
        foreach (var f in fonts) Assert.True(FontFile.Read(f, out var problem) != null, f + ": " + problem);
        foreach (var png in Resources.PathsUnder("").SelectMany(Resources.FilesOf).Where(f => f.EndsWith(".png", StringComparison.Ordinal)))
            Assert.True(Sprite.PngProblem(png, out _, out _) == null, png);
        var sounds = Resources.PathsUnder("Sounds").ToList();
        Assert.NotEmpty(sounds);
        foreach (var s in sounds) Assert.False(Resources.Load<AudioClip>(s).IsSilentStandIn, s);
        Assert.Empty(Logs.Warnings);
    }

    [Fact]
    public void A_font_cut_off_anywhere_or_emptied_is_refused_before_it_is_drawn()
    {
        var font = File.ReadAllBytes(Shipped("Fonts/DejaVuSans-Bold"));
        Assert.Null(FontFile.Problem(font));
        // The lengths 11 and 12 lie on either side of the 12-byte header that opens a TrueType
        // file; the longer cuts leave the header whole but lose data it leads to.
        foreach (var length in new[] { 0, 5, 11, 12, 40, 300, font.Length / 10, font.Length / 2, font.Length * 9 / 10 })
            Assert.NotNull(FontFile.Problem(font.AsSpan(0, length).ToArray()));
        var garbage = (byte[])font.Clone();
        // Only the first byte changes and the length stays whole, so the refusal comes from the
        // file's opening mark.
        garbage[0] = 0x42;
        Assert.Contains("not a TrueType", FontFile.Problem(garbage));
    }

    [Fact]
    public void A_damaged_sound_plays_as_silence_and_a_damaged_image_draws_nothing()
    {
        var wav = File.ReadAllBytes(Shipped("Sounds/SFX/diaSFX"));
        var png = File.ReadAllBytes(Resources.PathsUnder("Sprites").SelectMany(Resources.FilesOf).First(f => f.EndsWith(".png", StringComparison.Ordinal)));
        var flipped = (byte[])png.Clone();
        // XOR with 0xFF changes the byte whatever its value was. The file keeps its length, so
        // this damage cannot be found by size.
        flipped[png.Length / 2] ^= 0xFF;
        UseResources();
        var root = Resources.Root;
        File.WriteAllBytes(Path.Combine(root, "cut.wav"), wav.AsSpan(0, 30).ToArray());
        // Long enough for a sound but all zeros, so it lacks the RIFF mark that a WAV file starts
        // with.
        File.WriteAllBytes(Path.Combine(root, "noise.wav"), new byte[2000]);
        File.WriteAllBytes(Path.Combine(root, "cut.png"), png.AsSpan(0, png.Length / 2).ToArray());
        File.WriteAllBytes(Path.Combine(root, "flipped.png"), flipped);
        // Makes the four new files known before they are loaded by name.
        Resources.Rescan();

        foreach (var name in new[] { "cut", "noise" })
        {
            var clip = Resources.Load<AudioClip>(name);
            Assert.True(clip.IsSilentStandIn);
            Assert.Equal(0f, clip.Length);
            Assert.Contains(Logs.Warnings, w => w.Contains(Path.Combine(root, name + ".wav")));
        }
        foreach (var name in new[] { "cut", "flipped" })
        {
            var sprite = Resources.Load<Sprite>(name);
            Assert.False(sprite.IsReadable);
            Assert.Equal((0, 0), (sprite.Width, sprite.Height));
            Assert.Contains(Logs.Warnings, w => w.Contains(Path.Combine(root, name + ".png")));
        }

        // Played, the silent clip ends at once and nothing fails.
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.clip = Resources.Load<AudioClip>("cut");
        source.Play();
        Frames(2);
        Assert.False(source.isPlaying);
        Assert.Empty(Logs.Errors);
    }
}
