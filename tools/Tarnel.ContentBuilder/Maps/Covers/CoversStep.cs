/*
 * Builds the covers package: it draws and packs the pictures, then adds the templates and particle
 * effects that refer to them by name, and saves the result as one zip. Cover makes both the cloud
 * and the tinted waves, each with a sprite, a collider and a child that emits drifting particles.
 * BottomCloud lines up copies of one strip, and OpeningClouds is an emitter alone. The names are
 * plain strings, so a picture or effect must be renamed everywhere it is used.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Building;
using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// The shipped templates that lie over every map: the covers of locked areas, the bottom cloud and the drifting clouds.
/// </summary>
public sealed class CoversStep : BuildStep
{
    /// <summary>
    /// Sets the detail and size of the packed pictures: the cloud's span of 23.03 by 39.04 comes to
    /// about 1105 by 1874 pixels before its billowing edge.
    /// </summary>
    private const float PixelsPerUnit = 48;
    /// <summary>
    /// The strip at the bottom uses one less than this and a cover's own particles one more. The
    /// opening clouds have a separate, higher order.
    /// </summary>
    private const int CoverOrder = 20000;
    private const int DriftOrder = 21000;
    private const float BottomMargin = 6;

    /// <summary>About the cover's position, with y pointing down. From the game's four positions it covers each area.</summary>
    private static readonly SKRect CloudSpan = new(-12.62f, -22.93f, 10.41f, 16.11f);

    /// <summary>
    /// The area stands on the origin: y points down here, so its top is at minus the height.
    /// </summary>
    private static readonly SKRect WaveSpan = new(0, -MapGeometry.AreaHeight, MapGeometry.AreaWidth, 0);
    private static readonly Color[] WaveTints = [new(.78f, .86f, 1, 1), new(.86f, 1, .95f, 1), Color.White];

    public override string Name => "covers";

    public override void Run(StepOutput output)
    {
        var package = new PackageWriter("covers");
        (string Name, Art Art)[] pictures =
        [
            ("CloudBank", CoverArt.CloudBank(CloudSpan)), ("CloudStrip", CoverArt.CloudStrip(MapGeometry.TileWidth, BottomMargin)),
            ("Sea", CoverArt.Sea(WaveSpan)), ("Puff", CoverArt.Puff()), ("Bubble", CoverArt.Bubble()), ("Wisp", CoverArt.Wisp()),
        ];
        // The pictures are drawn in parallel and may be added in any order, but the loop returns
        // only when they are done, so the templates come after them. "Sea" is stored as
        // "Covers/SeaPicture", the form that the templates spell out.
        Parallel.ForEach(pictures, picture =>
            package.AddPicture(SpriteBook.Pack($"Covers/{picture.Name}Picture", picture.Art, PixelsPerUnit)));

        package.AddTemplate(Cover(package, "Covers/Cloud", "CloudBank", CloudSpan, Color.White, "Puff", (2.2f, 3.6f)));
        // The number of tints decides the number of wave templates, from Wave1 up. They share a
        // single picture, and the white tint leaves it as drawn.
        for (var i = 0; i < WaveTints.Length; i++)
            package.AddTemplate(Cover(package, $"Covers/Wave{i + 1}", "Sea", WaveSpan, WaveTints[i], "Bubble", (.3f, .8f)));
        package.AddTemplate(BottomCloud());
        package.AddTemplate(OpeningClouds(package));
        package.Save(output.Shipped.Prepare($"{ShippedContent.PackageFolder}/covers.zip"));
    }

    private static Blueprint Cover(PackageWriter package, string name, string picture,
        SKRect span, Color tint, string particle, Spread size)
    {
        // Spans have y pointing down and the scene has it pointing up, so the middle is negated.
        // The cloud's span has its middle at (-1.105, -3.41), which becomes (-1.105, 3.41).
        // Without this the collider and the drift would sit away from the picture.
        var (middle, extent) = (new Vector2(span.MidX, -span.MidY), new Vector2(span.Width, span.Height));
        package.AddData($"{name}Drift", new ParticleEffect
        {
            Pictures = [$"Covers/{particle}Picture"],
            Rate = 2,
            StartsWarm = true,
            Area = extent - new Vector2(6),
            Lifetime = (6, 9),
            Speed = (.06f, .14f),
            Size = size,
            FadeIn = .3f,
        });
        // The collider covers the plain span and leaves out the edge that billows beyond it.
        var cover = new Blueprint(name) { Tag = "CloudMask" }
            .With<SpriteRenderer>(new { Sprite = $"Covers/{picture}Picture", SortingOrder = CoverOrder, Color = tint })
            .With<Collider>(new { Center = middle, Size = extent });
        cover.Add(new Blueprint("Drift") { Position = middle }.With<ParticleEmitter>(
            new { Effect = $"{name}Drift", SortingOrder = CoverOrder + 1 }));
        return cover;
    }

    private static Blueprint BottomCloud()
    {
        // The strip is drawn upwards from the origin to this same height, so the mask, centred on
        // half its size, covers y 0 to 6 just as the picture does.
        var size = new Vector2(MapGeometry.Width, BottomMargin);
        var bank = new Blueprint("Covers/BottomCloud");
        bank.Add(new Blueprint("Mask") { Tag = "CloudMask", Z = -5 }.With<Collider>(new { Center = size / 2, Size = size }));
        for (var i = 0; i < MapGeometry.TilesAcross; i++)
        {
            // The step equals the width the strip was drawn for, and its two ends match, so copies
            // of one picture join without a seam.
            bank.Add(new Blueprint("Stretch") { Position = new Vector2(i * MapGeometry.TileWidth, 0) }
                .With<SpriteRenderer>(new { Sprite = "Covers/CloudStripPicture", SortingOrder = CoverOrder - 1 }));
        }
        return bank;
    }

    /// <summary>They stay for the whole level, so they are few, thin and always on the move.</summary>
    private static Blueprint OpeningClouds(PackageWriter package)
    {
        package.AddData("Covers/OpeningDrift", new ParticleEffect
        {
            Pictures = ["Covers/WispPicture"],
            Colors = [Color.White.WithAlpha(.32f)],
            Rate = .2f,
            StartsWarm = true,
            Area = new Vector2(50, 40),
            Lifetime = (22, 30),
            Speed = (.45f, .7f),
            Direction = 180,
            Size = (4.5f, 7),
            FadeIn = .2f,
        });
        // There is no collider or CloudMask tag here, unlike on the covers, so these clouds are
        // only something to look at.
        return new Blueprint("Covers/OpeningClouds")
            .With<ParticleEmitter>(new { Effect = "Covers/OpeningDrift", SortingOrder = DriftOrder });
    }
}
