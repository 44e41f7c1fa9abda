/*
 * Checks how characters that the game's own font lacks are drawn from the machine's font folders.
 * Most tests hand FallbackFonts a delegate that does the reading, so they can hold it, make it
 * fail or feed it chosen faces. They then shape a line and look at the typefaces and glyphs of its
 * runs. StartReading begins the read ahead of need, but shaping or asking for a character without
 * it must find the faces too. The rest read real or broken font files directly and compare the
 * result with what Skia reports.
 */
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Plovandra.Tests;

public sealed class FallbackFontTests
{
    // The game's font has no Chinese, so each character comes from the font folders.
    private const string Name = "王芳";

    /// <summary>Only a failing test runs out of it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly TextStyle Style = new(58f, Color.White);

    [Fact]
    public void The_font_folders_are_read_on_a_spare_core_from_start_up_and_the_first_name_takes_its_font_from_them()
    {
        using var entered = new ManualResetEventSlim();
        // Holds the reader inside its delegate until the name is about to be shaped. Its wait is
        // bounded, so a failing test ends instead of hanging.
        using var gate = new ManualResetEventSlim();
        var readers = new List<int>();
        var fonts = new FallbackFonts(_ =>
        {
            // The lock keeps the list sound should the delegate run on two threads at once, which
            // is one of the faults that the test would then report.
            lock (readers)
            {
                readers.Add(Environment.CurrentManagedThreadId);
            }

            entered.Set();
            gate.Wait(Patience);
            return FallbackFonts.ReadFolders();
        });

        // The read holds until the name comes, as a slow disk would.
        fonts.StartReading(new HeadlessHost());
        // Nothing has asked for a character yet, so only StartReading can have set the event.
        Assert.True(entered.Wait(Patience), "The font folders were not being read before a name needed them.");
        gate.Set();
        var line = Shape(Name, fonts);

        // Assert.Single returns the one entry, so this line proves both that the folders were read
        // just once and that another thread read them.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(readers));
        using var own = TextSprite.Font(Style);
        var run = Assert.Single(line.Runs);
        Assert.NotEqual(own.Typeface, run.Typeface);
        // Glyph 0 is what a font gives for a character it lacks, so its absence shows that the
        // borrowed face has both characters.
        Assert.DoesNotContain((ushort)0, run.Glyphs);
    }

    [Fact]
    public void A_quit_during_a_font_file_waits_for_it_so_the_reads_last_line_comes_before_the_log_closes()
    {
        using var inFile = new ManualResetEventSlim();
        var log = new HeadlessHost();
        // Declared before the reader because the delegate captures the variable. The delegate
        // looks at it only once the end is asked for, which the quit thread itself does, so it is
        // assigned by then.
        Thread? quit = null;
        var fonts = new FallbackFonts(ending =>
        {
            inFile.Set();

            // The file in hand is done only once the quit has asked for the end and then waits, or has gone on without.
            ending.WaitHandle.WaitOne(Patience);
            SpinWait.SpinUntil(() => IsWaitingOrGone(quit!), Patience);
            // Ends the read by cancellation, as the real one would. The empty list is reached only
            // if nobody asked for the end within the time allowed.
            ending.ThrowIfCancellationRequested();
            return [];
        });
        fonts.StartReading(log);
        Assert.True(inFile.Wait(Patience), "The font folders were not being read.");

        // The log closes as soon as the quit has ended the read.
        List<string> logAtClose = [];
        quit = new Thread(() =>
        {
            // The log is copied as soon as EndReading returns, so a line that the reader wrote
            // later would be missing from the copy.
            fonts.EndReading();
            logAtClose = [.. log.Entries.Select(entry => entry.Message)];
        });
        quit.Start();

        // Join also makes sure that this thread sees the list that the quit thread assigned.
        Assert.True(quit.Join(Patience), "The quit never ended the read.");
        Assert.True(
            logAtClose.Exists(line => line.StartsWith(FallbackFonts.ReadEnded, StringComparison.Ordinal)),
            "The log closed before the read of the font folders had ended.");
    }

    [Fact]
    public void Font_folders_that_cannot_be_read_are_logged_and_a_name_shows_what_the_games_font_has()
    {
        var failure = new IOException("The disk went away.");
        var log = new HeadlessHost();
        // Throws the same object on each run, so that the test can recognise it in the log by
        // reference.
        var fonts = new FallbackFonts(_ => throw failure);

        fonts.StartReading(log);
        var line = Shape($"Anna {Name}", fonts);

        // Exactly one error may be logged, although both the early read and the shaping come upon
        // the failure.
        Assert.Same(failure, Assert.Single(log.Entries, entry => entry.Level == LogLevel.Error).Exception);
        using var own = TextSprite.Font(Style);
        Assert.All(line.Runs, run => Assert.Equal(own.Typeface, run.Typeface));
        // "Anna " is five characters and the name two, so clusters 0 to 6 must each appear once:
        // the Chinese characters keep their places even without a glyph of their own.
        Assert.Equal(Enumerable.Range(0, 7), line.Runs.SelectMany(run => run.Clusters).Order());
    }

    [Fact]
    public void Each_face_in_the_font_folders_is_known_by_the_style_and_the_characters_that_skia_finds_in_it()
    {
        var fonts = FallbackFonts.ReadFolders();

        // These checks keep the loop below from passing on an empty list. They need a machine that
        // has Chinese and Arabic fonts.
        Assert.Contains(fonts, font => font.Has('王'));
        Assert.Contains(fonts, font => font.Has('ل'));
        Assert.Contains(fonts, font => font.Index > 0);
        foreach (var font in fonts)
        {
            using var typeface = font.Open();
            Assert.NotNull(typeface);
            // Italic and oblique both count as slanted, since anything but upright does.
            var skia = (typeface.FontWeight, typeface.FontWidth, typeface.FontSlant != SKFontStyleSlant.Upright,
                typeface.IsFixedPitch);
            Assert.Equal(skia, (font.Weight, font.Width, font.IsSlanted, font.IsFixedPitch));

            // Every character would take too long; a stride that is prime meets every block.
            using var skiaFont = new SKFont(typeface);
            // 0x32000 / 7 gives 29,257 steps, from 0 to 0x31FF8. The query is lazy and runs inside
            // Assert.Empty, while the Skia font is still open.
            var differing = Enumerable.Range(0, 0x32000 / 7).Select(step => step * 7)
                .Where(rune => skiaFont.ContainsGlyph(rune) != font.Has(rune));
            Assert.Empty(differing);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Not a font at all, only some words in a file that is named like one.")]
    public void A_font_file_that_is_gone_empty_or_no_font_has_no_faces(string? content)
    {
        // A folder of its own lets the clean-up delete everything at once. With null content the
        // file is never written, which is the case of a file that is gone.
        var file = Path.Combine(Directory.CreateTempSubdirectory("plovandra-").FullName, "broken.ttf");
        if (content is not null)
        {
            File.WriteAllText(file, content);
        }

        try
        {
            Assert.Empty(InstalledFont.Read(file));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }

    [Theory]
    [InlineData(400)]
    [InlineData(700)]
    public void A_character_takes_the_upright_face_of_normal_width_nearest_the_labels_weight(int weight)
    {
        // StartReading is not called, so the lookup has to get the faces without a head start.
        var fonts = new FallbackFonts(FallbackFonts.ReadFolders);

        var typeface = fonts.For('ل', weight);

        Assert.NotNull(typeface);
        // The exact weight is expected, so the machine must have upright Arabic faces of both 400
        // and 700.
        Assert.Equal(
            (weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, false),
            (typeface.FontWeight, typeface.FontWidth, typeface.FontSlant, typeface.IsFixedPitch));
        // A second Arabic letter must get the very same typeface object, not one opened anew.
        Assert.Same(typeface, fonts.For('ي', weight));
    }

    [Theory]
    [InlineData("OpenSans-Bold.ttf")]
    [InlineData(null)]
    public void A_face_whose_file_was_replaced_or_removed_since_the_read_gives_way_to_the_next_face_with_the_character(
        string? replacement)
    {
        using var own = TextSprite.Font(Style);
        var machine = FallbackFonts.ReadFolders();
        // MinBy keeps the first of equally good faces, so a copy placed ahead of the list wins
        // over this one.
        var first = machine.Where(font => font.Has(Name[0])).MinBy(font => font.Unlikeness(own.Typeface.FontWeight))!;
        var folder = Directory.CreateTempSubdirectory("plovandra-").FullName;
        var copy = Path.Combine(folder, Path.GetFileName(first.Path));
        File.Copy(first.Path, copy);
        try
        {
            // The copy ties with the face that it copies, and so comes before it.
            List<InstalledFont> read = [.. InstalledFont.Read(copy), .. machine];
            // The reader returns a list made before the file changes, so FallbackFonts still
            // believes in the faces of a file that is now gone or holds another font.
            var fonts = new FallbackFonts(_ => read);
            File.Delete(copy);
            if (replacement is not null)
            {
                File.Copy(Path.Combine(AppContext.BaseDirectory, "fonts", replacement), copy);
            }

            var run = Assert.Single(Shape(Name, fonts).Runs);

            Assert.NotEqual(own.Typeface, run.Typeface);
            // Had the replacement been used on the strength of the old character list, the Chinese
            // would show up here as glyph 0.
            Assert.DoesNotContain((ushort)0, run.Glyphs);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// ThreadState is a set of flags, so the bits are masked, not compared whole. Stopped covers a
    /// quit that returned without waiting, which would otherwise hold the reader for the full
    /// patience.
    /// </summary>
    private static bool IsWaitingOrGone(Thread thread) =>
        (thread.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) != 0;

    private static ShapedLine Shape(string text, FallbackFonts fonts)
    {
        using var font = TextSprite.Font(Style);
        return ShapedLine.Shape(text, font, fonts);
    }
}
