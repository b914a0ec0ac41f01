/*
 * Builds the benchmark's picture out of sprites, interface elements and a camera, so that its cost
 * can be set against the reference scene. Load replaces the current scene with a camera that
 * carries this component; OnCreate then places everything described by SceneLayout, OnUpdate moves
 * the camera, and OnDestroy disposes the textures that Keep has collected.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Playtest;

/// <summary>The picture of <see cref="SceneLayout"/> built from the engine's objects. It sits on the camera and pans it.</summary>
public sealed class EngineScene : Component
{
    private readonly List<Texture> _textures = [];

    public static void Load() => Scenes.Load("Bench", SceneLoadMode.Replace, () =>
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { Size = Screen.Height / 2, Backdrop = Color.Black });
        camera.Add<EngineScene>();
    });

    protected override void OnCreate()
    {
        foreach (var (number, tile) in SceneLayout.Tiles.Index())
            Place(new Sprite(Keep(new Texture(SceneLayout.DrawTile(number)))) { PixelsPerUnit = 1 }, tile.Center);

        // The sprites share this one texture and differ by region, whereas each tile above has its
        // own.
        var atlas = Keep(new Texture(SceneLayout.DrawAtlas()));
        foreach (var (center, region) in SceneLayout.Sprites)
            Place(new Sprite(atlas, region) { PixelsPerUnit = 1 }, center);

        var style = new TextStyle(SceneLayout.FontSize, SceneLayout.TextColor);
        var panels = SceneLayout.Panels.Select(panel => Centered(new Box(SceneLayout.PanelColor, SceneLayout.PanelRadius), panel.Center)
            .Sized(panel.Width, panel.Height));
        var labels = SceneLayout.Labels.Select(label => Centered(new Label(label.Text, style), label.Center));
        // The fade is set on the element that holds the panels, so the labels, in an element of
        // their own, are not faded with them.
        Ui.Views.With(new Element([.. panels]).Fill().Faded(SceneLayout.PanelOpacity), new Element([.. labels]).Fill());
    }

    /// <summary>
    /// The meter numbers the reference frames from 0, and taking one off turns frame 1 into 0.
    /// </summary>
    protected override void OnUpdate() => Owner.Position = Screen.Size / 2 + SceneLayout.Pan(GameTime.Frame - 1);

    protected override void OnDestroy() => _textures.ForEach(texture => texture.Dispose());

    private static void Place(Sprite sprite, Vector2 center) =>
        new SceneObject { Position = center }.Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>
    /// Layout centres are moved by half the screen, so the middle of the screen becomes 0, 0.
    /// </summary>
    private static Element Centered(Element element, Vector2 center) =>
        element.At(center.X - Screen.Width / 2, center.Y - Screen.Height / 2);

    private Texture Keep(Texture texture)
    {
        _textures.Add(texture);
        return texture;
    }
}
