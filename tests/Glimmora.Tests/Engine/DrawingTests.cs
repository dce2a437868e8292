using SkiaSharp;

namespace Glimmora.Tests;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(1, Screen.Height, 0)]
    [InlineData(0.9f, Screen.Height, 1)]
    [InlineData(1, Screen.Height - 1, 1)]
    public void Only_a_page_that_hides_the_whole_screen_spares_drawing_what_is_behind_it(float opacity, int height, int timesDrawn)
    {
        using var game = Playtest.Unbooted();
        var canvas = game.Runtime.Root.AddCanvas();
        var behind = canvas.AddChild("behind").Add<DrawCounter>();
        canvas.AddChild("page").Sized(Screen.Width, height).Faded(opacity).Add<ColorFill>();

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(surface.Canvas);
        Assert.Equal(timesDrawn, behind.Times);
    }

    [Fact]
    public void World_and_canvas_draw_in_one_order_of_sort_order_then_depth_then_tree()
    {
        using var game = Playtest.Unbooted();
        var (root, drawn) = (game.Runtime.Root, new List<string>());
        var canvas = root.AddCanvas();
        Node Add(Node parent, string name, float z = 0, int? sortOrder = null, bool inWorld = false)
        {
            var node = (inWorld ? Node.InWorld(name).SetParent(parent) : parent.AddChild(name)).AtDepth(z);
            node.SortOrder = sortOrder;
            node.Add(new DrawCounter { Drawn = drawn });
            return node;
        }

        Add(canvas, "panel");
        Add(canvas, "effect", z: 50, inWorld: true);
        Add(canvas, "label", z: -10);
        Add(canvas, "underlay", sortOrder: -1);
        Add(root, "flash", sortOrder: 200, inWorld: true);
        Add(root, "near", z: 1, inWorld: true);
        Add(Add(root, "far", z: 5, inWorld: true), "far's nearer child", z: -5, inWorld: true);

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(surface.Canvas);
        Assert.Equal(["underlay", "far", "near", "far's nearer child", "panel", "effect", "label", "flash"], drawn);
    }

    [Fact]
    public void A_picture_is_decoded_in_full_only_when_it_is_shown_large()
    {
        List<int> decoded = [];
        using var pixels = new Mipmap(new SKSizeI(400, 200), size =>
        {
            decoded.Add(size.Width);
            return SKImage.FromBitmap(new SKBitmap(size.Width, size.Height));
        });

        int[] poppingIn = [0, 90, 150, 220, 200];
        Assert.Equal([12, 100, 200, 200, 200], poppingIn.Select(width => pixels.For(new Vector2(width, width / 2)).Width));
        Assert.Equal([200], decoded);
        Assert.Equal(400, pixels.For(new Vector2(300, 150)).Width);
    }

    [Fact]
    public void An_opaque_picture_shown_smaller_than_in_full_is_made_at_the_size_shown_and_kept_while_it_grows_a_little()
    {
        List<int> decoded = [];
        SKImage Load(SKSizeI size)
        {
            decoded.Add(size.Width);
            return SKImage.FromBitmap(new SKBitmap(size.Width, size.Height));
        }
        using var backdrop = new Mipmap(new SKSizeI(400, 200), Load, fits: true);
        using var panel = new Mipmap(new SKSizeI(400, 200), Load);

        int[] growing = [280, 300, 320, 390];
        Assert.Equal([280, 280, 280, 400], growing.Select(width => backdrop.For(new Vector2(width, width / 2)).Width));
        Assert.Equal(400, panel.For(new Vector2(280, 140)).Width);
        // Half the size or less is a level, as for any picture.
        Assert.Equal(200, backdrop.For(new Vector2(190, 95)).Width);
        Assert.Equal([280, 400, 400], decoded);
    }

    /// <summary>A picture let go of while a decoding for it waits on another thread: that decoding must not read the freed pixels.</summary>
    [Theory]
    [InlineData(true, 280)]
    [InlineData(false, 100)]
    public void Pixels_asked_for_after_they_were_let_go_are_made_again(bool opaque, int shown)
    {
        int loads = 0;
        SKImage Load(SKSizeI size)
        {
            loads++;
            return SKImage.FromBitmap(new SKBitmap(size.Width, size.Height));
        }
        using var pixels = new Mipmap(new SKSizeI(400, 200), Load, fits: opaque);
        int before = pixels.For(new Vector2(shown, shown / 2)).Width;
        pixels.Dispose();

        Assert.Equal(before, pixels.For(new Vector2(shown, shown / 2)).Width);
        Assert.Equal(2, loads);
    }

    /// <summary>
    /// Pieces of an effect are drawn all at once. Turned, scaled, tinted and faded, they must land where each drawn alone would: a stretch
    /// too small to see has them drawn one by one.
    /// </summary>
    [Theory]
    [InlineData(Blend.Normal)]
    [InlineData(Blend.Additive)]
    public void Pieces_drawn_together_look_as_they_do_drawn_one_by_one(Blend blend)
    {
        var together = DrawPieces(blend, Vector2.One);
        var alone = DrawPieces(blend, new Vector2(1, 1.001f));
        // Pixels of four bytes; the corner is the bare background.
        int drawn = 0, differing = 0;
        for (int i = 0; i < together.Length; i += 4)
        {
            drawn += alone.AsSpan(i, 4).SequenceEqual(alone.AsSpan(0, 4)) ? 0 : 1;
            differing += Enumerable.Range(i, 4).Any(b => Math.Abs(together[b] - alone[b]) > 16) ? 1 : 0;
        }
        Assert.True(drawn > 20_000, $"only {drawn} pixels are drawn");
        Assert.True(differing < drawn / 100, $"{differing} of {drawn} drawn pixels differ");
    }

    /// <summary>
    /// The pieces of many effects wait, and go to Skia together, a call for each picture and blend. Pieces of other pictures that overlap,
    /// effects in a clip of their own and ones stretched unevenly must still come out as they do drawn in turn.
    /// </summary>
    [Fact]
    public void Pieces_of_many_effects_drawn_together_look_as_they_do_drawn_in_turn()
    {
        var together = DrawEffects(inTurn: false);
        var inTurn = DrawEffects(inTurn: true);
        var (drawn, differing) = Compare(together, inTurn);
        Assert.True(drawn > 50_000, $"only {drawn} pixels are drawn");
        Assert.True(differing == 0, $"{differing} of {drawn} drawn pixels differ");
    }

    /// <param name="inTurn">Each effect is followed by an empty image, before which all that waits is drawn.</param>
    private static byte[] DrawEffects(bool inTurn)
    {
        using var game = Playtest.Unbooted();
        var canvas = game.Runtime.Root.AddCanvas();
        var clipped = canvas.AddChild("clipped").Sized(260, 200).At(60, 40);
        clipped.ClipsChildren = true;
        for (int i = 0; i < 16; i++)
        {
            var effect = (i % 4 == 3 ? clipped : canvas).AddChild("effect").At(-240 + i * 32, i % 3 * 50 - 50).Rotated(i * 25);
            if (i % 5 == 4)
                effect.Scaled(1, 0.6f);
            effect.AddChild("pieces").Add(new ParticleEmitter(PieceStyle(Blend.Normal, Vector2.One)));
            effect.AddChild("lights").Add(new ParticleEmitter(PieceStyle(Blend.Additive, Vector2.One)));
            if (inTurn)
                effect.AddChild("empty").Sized(1, 1).Add<Image>();
        }
        game.Frames(20);

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(surface.Canvas);
        return Pixels(surface);
    }

    /// <summary>
    /// Light added to light comes out the same in either order, so the lights of effects that overlap one another still go in a call for
    /// each picture, where paint that overlaps must keep its order and its calls.
    /// </summary>
    [Fact]
    public void Lights_of_effects_that_overlap_go_together_and_look_as_they_do_drawn_in_turn()
    {
        var (together, lightCalls) = DrawStackedEffects(Blend.Additive, inTurn: false);
        var (inTurn, _) = DrawStackedEffects(Blend.Additive, inTurn: true);
        var (_, paintCalls) = DrawStackedEffects(Blend.Normal, inTurn: false);

        Assert.True(Compare(together, inTurn).Drawn > 20_000);
        Assert.True(together.AsSpan().SequenceEqual(inTurn), "the lights drawn together differ from those drawn in turn");
        Assert.True(lightCalls < paintCalls - 4, $"lights took {lightCalls} calls and paint {paintCalls}");
    }

    /// <summary>Six effects on one spot, each of two pictures, so that the pieces of every picture overlap those of the other.</summary>
    /// <returns>The pixels, and the calls that Skia was given.</returns>
    private static (byte[] Pixels, int Calls) DrawStackedEffects(Blend blend, bool inTurn)
    {
        using var game = Playtest.Unbooted();
        var canvas = game.Runtime.Root.AddCanvas();
        for (int i = 0; i < 6; i++)
        {
            var effect = canvas.AddChild("effect").At(i * 6, i * 4).Rotated(i * 40);
            effect.AddChild("pieces").Add(new ParticleEmitter(PieceStyle(blend, Vector2.One)));
            if (inTurn)
                effect.AddChild("empty").Sized(1, 1).Add<Image>();
        }
        game.Frames(20);

        using var recorder = new SKPictureRecorder();
        game.Runtime.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)));
        using var recorded = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.DrawPicture(recorded);
        return (Pixels(surface), recorded.ApproximateOperationCount);
    }

    [Fact]
    public void Drawing_the_pieces_of_an_effect_again_allocates_nothing() =>
        AssertDrawnAgainWithoutAllocating(PieceStyle(Blend.Additive, Vector2.One), frames: 30);

    /// <summary>Runs an effect for some frames and draws it twice: the second drawing must allocate nothing.</summary>
    private static void AssertDrawnAgainWithoutAllocating(ParticleStyle style, int frames)
    {
        using var game = Playtest.Unbooted();
        game.Runtime.Root.AddCanvas().AddChild("effect").Add(new ParticleEmitter(style));
        game.Frames(frames);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(surface.Canvas);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Runtime.Draw(surface.Canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_visible_parts_of_a_ring_leave_out_its_empty_middle_and_corners_and_miss_nothing_that_shows()
    {
        const int size = 70;
        bool IsClear(int x, int y) => Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) is < 15 or > 34;
        VisibleParts PartsOf(Func<int, int, bool> isClear) =>
            VisibleParts.Find(size, size, [.. Enumerable.Range(0, size * size).Select(i => isClear(i % size, i / size) ? (byte)0 : (byte)255)], size);
        var parts = PartsOf(IsClear).Rects;

        float covered = parts.Sum(part => part.Width * part.Height);
        Assert.InRange(covered / (size * size), 0.3f, 0.8f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Smooth sampling reaches a pixel further, so a part must hold the neighbours of what shows too.
                bool nearShown = Enumerable.Range(-1, 3).Any(dy => Enumerable.Range(-1, 3).Any(dx => !IsClear(x + dx, y + dy)));
                int holders = parts.Count(part => part.Contains(x + 0.5f, y + 0.5f));
                Assert.True(holders <= 1, $"({x}, {y}) is in {holders} parts, and would be lit twice");
                Assert.True(holders == 1 || !nearShown, $"({x}, {y}) shows but is in no part");
            }
        }

        Assert.True(PartsOf((_, _) => false).IsEmpty, "a picture that is full everywhere is drawn whole");
        Assert.True(PartsOf((x, y) => x < 4 && y < 4).IsEmpty, "a corner too small to be worth its edges");
    }

    /// <summary>
    /// A large ring of light is drawn as its visible parts, as a piece of an effect, turned, and as an image, tinted and faded: it must look as it
    /// does whole.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_large_ring_drawn_in_parts_looks_as_it_does_drawn_whole(bool asPiece)
    {
        const float shown = 500, degrees = 30;
        var tint = Color.Hex(0xFFC83D).WithAlpha(0.6f);
        using var game = Playtest.Unbooted();
        var picture = Assets.Picture("Fx/ring")!;
        var canvas = game.Runtime.Root.AddCanvas();
        if (asPiece)
        {
            var style = new ParticleStyle
            {
                Pictures = [picture.Path],
                Count = 1,
                Life = 10,
                Scale = shown / picture.Size.X,
                Rotation = degrees,
                Fade = (0, 0),
                Colors = [tint],
                Blend = Blend.Additive,
            };
            canvas.AddChild("effect").Add(new ParticleEmitter(style));
        }
        else
        {
            canvas.AddChild("image").Sized(shown, shown).Add(new Image { Picture = picture, Color = tint, Blend = Blend.Additive });
        }
        game.Frames(2);

        using var inParts = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(inParts.Canvas);
        Assert.False(VisibleParts.Of(picture.Pixels.For(new Vector2(shown))).IsEmpty);

        using var whole = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        whole.Canvas.Clear(new SKColor(0x1B, 0x14, 0x46));
        whole.Canvas.Translate(Screen.Width / 2f, Screen.Height / 2f);
        whole.Canvas.RotateDegrees(asPiece ? -degrees : 0);
        using var tinted = SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        using var additive = new SKPaint { BlendMode = SKBlendMode.Plus, Color = SKColors.White.WithAlpha((byte)(255 * tint.A)), ColorFilter = tinted };
        whole.Canvas.DrawImage(picture.Pixels.For(new Vector2(shown)), SKRect.Create(-shown / 2, -shown / 2, shown, shown), Mipmap.Sampling, additive);

        var (drawn, differing) = Compare(Pixels(inParts), Pixels(whole));
        Assert.True(drawn > 50_000, $"only {drawn} pixels are drawn");
        Assert.True(differing < drawn / 200, $"{differing} of {drawn} drawn pixels differ");
    }

    [Fact]
    public void Drawing_a_large_ring_in_parts_again_allocates_nothing() => AssertDrawnAgainWithoutAllocating(
        new ParticleStyle { Pictures = ["Fx/ring"], Count = 3, Life = 10, Scale = (2, 4), Fade = (0, 0), Blend = Blend.Additive }, frames: 2);

    /// <summary>A piece that grows would otherwise have its larger pixels decoded in the frame that first needs them, in the middle of the effect.</summary>
    [Fact]
    public void An_effect_has_its_pictures_made_ready_at_the_largest_size_that_its_pieces_grow_to_before_they_get_there()
    {
        using var game = Playtest.Unbooted();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(surface.Canvas);
        var picture = Assets.Picture("Fx/runes")!;
        var largest = picture.Size * 2;
        Assert.False(picture.Pixels.HasFor(largest));

        var style = new ParticleStyle { Pictures = [picture.Path], Count = 1, Life = 2, Scale = 0.4f, Growth = 5 };
        game.Runtime.Root.AddCanvas().AddChild("effect").Add(new ParticleEmitter(style));
        game.Frames(1);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!picture.Pixels.HasFor(largest) && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(10);
        Assert.True(picture.Pixels.HasFor(largest));
    }

    /// <summary>A score that counts up is painted anew in every frame and seen once: it is painted at the size shown until it rests.</summary>
    [Fact]
    public void A_text_that_changes_in_every_frame_is_painted_at_the_size_shown_and_finely_again_once_it_rests()
    {
        using var game = Playtest.Unbooted();
        var label = game.Runtime.Root.AddCanvas().AddLabel("score", "0", new TextStyle { Size = 40 });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        List<float> densities = [];
        for (int frame = 1; frame <= 6; frame++)
        {
            if (frame <= 4)
                label.Text = $"{frame * 250}";
            game.Frames(1);
            game.Runtime.Draw(surface.Canvas);
            densities.Add(label.PaintedDensity);
        }
        Assert.Equal([2, 1, 1, 1, 1, 2], densities);
    }

    /// <summary>
    /// A translucent colour over the whole screen costs a software renderer a full pass. Over a solid backdrop and lights on it, the screen
    /// is cleared to it instead and they are drawn fainter, which must come out as the wash would have.
    /// </summary>
    [Theory]
    [InlineData(1, Screen.Height, Blend.Additive, 0)]
    [InlineData(0.9f, Screen.Height, Blend.Additive, 1)]
    [InlineData(1, Screen.Height - 1, Blend.Additive, 1)]
    [InlineData(1, Screen.Height, Blend.Normal, 1)]
    public void A_wash_over_a_solid_backdrop_and_lights_on_it_is_a_clear_and_looks_the_same(
        float backdropOpacity, int washHeight, Blend between, int timesDrawn)
    {
        var (cleared, wash) = DrawWashedScene(backdropOpacity, washHeight, between, foldable: true);
        var (drawn, _) = DrawWashedScene(backdropOpacity, washHeight, between, foldable: false);

        Assert.Equal(timesDrawn, wash.Times);
        int worst = 0;
        for (int i = 0; i < cleared.Length; i++)
            worst = Math.Max(worst, Math.Abs(cleared[i] - drawn[i]));
        Assert.InRange(worst, 0, 2);
    }

    private static (byte[] Pixels, WashCounter Wash) DrawWashedScene(float backdropOpacity, int washHeight, Blend between, bool foldable)
    {
        using var game = Playtest.Unbooted();
        var canvas = game.Runtime.Root.AddCanvas();
        canvas.AddChild("backdrop").Sized(Screen.Width, Screen.Height).Faded(backdropOpacity).Add(new ColorFill { Color = Color.Hex(0x304060) });
        canvas.AddChild("light").Sized(300, 300).At(-150, 200).Add(new Image { Color = Color.Hex(0x806040), Blend = Blend.Additive }).Load("Fx/star");
        canvas.AddChild("faint").Sized(300, 300).At(150, 200).Faded(0.6f).Add(new Image { Color = Color.Hex(0x4080A0), Blend = between }).Load("Fx/star");
        var wash = canvas.AddChild("wash").Sized(Screen.Width, washHeight).Add(new WashCounter { Foldable = foldable });

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(surface.Canvas);
        return (Pixels(surface), wash);
    }

    /// <summary>
    /// A backdrop is centred on a screen of another width, half a pixel off the grid: smooth sampling over the whole screen would cost a
    /// software renderer much of a frame, so at its own size it is put on whole pixels. Shown larger, it is still drawn smoothly.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(1.1f, false)]
    public void An_opaque_picture_at_its_own_size_is_drawn_on_whole_pixels_and_one_scaled_smoothly(float scale, bool sharp)
    {
        const int Side = 64;
        using var checks = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Opaque));
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
                checks.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Black : SKColors.White);
        }
        using var file = checks.Encode(SKEncodedImageFormat.Png, 100);
        using var game = Playtest.Unbooted();
        game.Runtime.Root.AddCanvas().AddChild("backdrop").Sized(Side * scale, Side * scale).At(0.5f, 0.25f)
            .Add(new Image { Picture = Picture.FromFile("checks", file.ToArray()) });

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(surface.Canvas);
        using var drawn = SKBitmap.FromImage(surface.Snapshot());
        var inside = Enumerable.Range(0, 16).SelectMany(dy => Enumerable.Range(0, 16).Select(dx => drawn.GetPixel(Screen.Width / 2 - 8 + dx, Screen.Height / 2 - 8 + dy)));
        int blended = inside.Count(color => color.Red is > 8 and < 247);
        Assert.Equal(sharp, blended == 0);
        if (sharp)
            Assert.Equal(128, inside.Count(color => color.Red == 255));
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        return image.PeekPixels().GetPixelSpan().ToArray();
    }

    /// <summary>Pixels of four bytes that differ from the corner, the bare background, in either; and of those, the ones that differ by more than a little.</summary>
    private static (int Drawn, int Differing) Compare(byte[] one, byte[] other)
    {
        int drawn = 0, differing = 0;
        for (int i = 0; i < one.Length; i += 4)
        {
            drawn += one.AsSpan(i, 4).SequenceEqual(one.AsSpan(0, 4)) && other.AsSpan(i, 4).SequenceEqual(other.AsSpan(0, 4)) ? 0 : 1;
            differing += Enumerable.Range(i, 4).Any(b => Math.Abs(one[b] - other[b]) > 16) ? 1 : 0;
        }
        return (drawn, differing);
    }

    private static byte[] DrawPieces(Blend blend, Vector2 stretch)
    {
        using var game = Playtest.Unbooted();
        game.Runtime.Root.AddCanvas().AddChild("effect").At(20, -40).Rotated(30).Scaled(1.3f).Add(new ParticleEmitter(PieceStyle(blend, stretch)));
        game.Frames(30);

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        game.Runtime.Draw(surface.Canvas);
        using var pixels = surface.Snapshot();
        return pixels.PeekPixels().GetPixelSpan().ToArray();
    }

    private static ParticleStyle PieceStyle(Blend blend, Vector2 stretch) => new()
    {
        Pictures = ["Fx/streak", "Fx/star"],
        Count = 24,
        Life = 2,
        Speed = (100, 300),
        Scale = (0.8f, 3),
        Rotation = (0, 360),
        FacesOutward = true,
        Colors = [Color.Hex(0xFF8040), Color.Hex(0x40C0FF).WithAlpha(0.7f)],
        Fade = (0, 0.9f),
        Blend = blend,
        Stretch = stretch,
    };

    [Fact]
    public void A_scene_lets_go_of_the_pictures_of_the_one_before_once_it_has_settled_but_keeps_its_own()
    {
        using var game = Playtest.Unbooted();
        var pictures = game.Runtime.Options.Resources.Pictures.Values.Where(picture => picture.Path.StartsWith("Bubbles/")).Take(3).ToArray();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        void Shows(Node scene, params Picture[] shown)
        {
            var canvas = scene.AddCanvas();
            foreach (var picture in shown)
                canvas.AddChild(picture.Name).Add<Image>().Load(picture.Path);
        }

        Scenes.Register("before", scene => Shows(scene, pictures[0], pictures[1]));
        Scenes.Register("after", scene => Shows(scene, pictures[1]));
        Scenes.LoadNow("before");
        game.Frames(1);
        game.Runtime.Draw(surface.Canvas);
        _ = pictures[2].Pixels;
        Assert.All(pictures, picture => Assert.True(picture.HoldsPixels));

        Scenes.Load("after");
        game.Frames(1);
        game.Runtime.Draw(surface.Canvas);
        Assert.True(pictures[0].HoldsPixels);

        // Looked up and not drawn yet counts as wanted, as for a folder that a scene gets ready.
        Assets.Picture(pictures[2].Path);
        game.Wait(2);
        Assert.Equal([false, true, true], pictures.Select(picture => picture.HoldsPixels));
    }

    [Fact]
    public void Once_a_window_says_how_large_it_draws_the_pictures_of_a_scene_begin_decoding_as_the_scene_is_built()
    {
        using var game = Playtest.Unbooted();
        var pictures = game.Runtime.Options.Resources.Pictures.Values.Where(picture => picture.Path.StartsWith("Bubbles/")).Take(2).ToArray();
        foreach (var picture in pictures)
            Scenes.Register(picture.Name, scene => scene.AddCanvas().AddChild(picture.Name).Add<Image>().Load(picture.Path));

        Scenes.LoadNow(pictures[0].Name);
        game.Runtime.ExpectSurfaceScale(2);
        Scenes.LoadNow(pictures[1].Name);
        Assert.Equal([false, true], pictures.Select(picture => picture.HoldsPixels));
    }

    /// <summary>
    /// Pictures outlive a game, and the next one lets go of those that it does not show. A game that ends while its scenery is painted on
    /// other threads must leave none of them painting: they would read pixels that are freed, which ends the process.
    /// </summary>
    [Fact]
    public void A_game_that_ends_while_its_scenery_is_painted_leaves_no_thread_at_its_pictures()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Large stars, many deep, make every tile slow to paint.
        Stamp[] stars = [.. Enumerable.Range(0, 120 * 214).Select(i => new Stamp("Kit/star", new Vector2(i % 120 * 6 - 720, i / 120 * 6 - 1280), new Vector2(2)))];
        File.WriteAllBytes(Path.Combine(folder.FullName, "land" + Scenery.Extension), new Scenery(stars, [], default).ToBytes());
        Picture star;
        Mipmap pixels;
        using (var game = Playtest.Unbooted(new GameSetup { Content = folder.FullName }))
        {
            game.Runtime.Root.AddCanvas().AddChild("land").Add<SceneryView>().Load("land");
            (star, pixels) = (Assets.Picture("Kit/star")!, Assets.Picture("Kit/star")!.Pixels);
            // A coarse draft is waited for, and the sharp tiles are painted after it.
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width * 2, Screen.Height * 2));
            surface.Canvas.Scale(2);
            game.Runtime.Draw(surface.Canvas);
        }
        folder.Delete(recursive: true);

        star.ReleasePixels();
        Thread.Sleep(100);
        Assert.False(pixels.HasFor(star.Size * 4));
    }

    private sealed class DrawCounter : Visual
    {
        public int Times { get; private set; }

        public List<string>? Drawn { get; init; }

        protected internal override void Draw(Painter painter)
        {
            Times++;
            Drawn?.Add(Node.Name);
        }
    }

    private sealed class WashCounter : Visual
    {
        private static readonly Color Shade = Color.Hex(0x0E0A2C).WithAlpha(0.45f);

        public int Times { get; private set; }

        public bool Foldable { get; init; }

        protected internal override Color? FlatColor => Foldable ? Shade : null;

        protected internal override void Draw(Painter painter)
        {
            Times++;
            painter.Fill(Node.Rect, Shade);
        }
    }
}
