using System.Numerics;
using Sinkwhirl.Content.Props;
using Sinkwhirl.Content.Tiles;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Content;

/// <summary>
/// A scene that lays out the content for a look: an island of ground tiles in the sea with a pond and a lone
/// islet, every prop standing on it in rows, a hole cut into the ground, and the baked icons along the top.
/// </summary>
internal static class ContentShowcase
{
    public const int Columns = 14;
    public const int Rows = 20;
    public static readonly Vector3 CameraOffset = new(0f, 30f, -22f);
    public static readonly Vector2 HoleCentre = new(4.5f, -9f);

    public static bool IsLand(int x, int y)
    {
        if (x == 1 && y == 17) return true;                 // a lone islet
        if (x is >= 6 and <= 7 && y is >= 11 and <= 12) return false; // a pond
        float dx = (x - 7.5f) / 5.6f, dy = (y - 9.5f) / 8.2f;
        return dx * dx + dy * dy <= 1f;
    }

    public static Vector3 CellCentre(int x, int y, float cellSize) =>
        new((x - Columns / 2f + 0.5f) * cellSize, 0f, (y - Rows / 2f + 0.5f) * cellSize);

    public static (PropCatalogue Catalogue, TileSet Tiles, Camera Camera) Build()
    {
        var tiles = new TileSet();
        for (int x = -2; x < Columns + 2; x++)
        {
            for (int y = -2; y < Rows + 2; y++)
            {
                Template template = tiles.Rules.GetPrefab(
                    Corner(x, y, -1, 1), Corner(x, y, 1, 1), Corner(x, y, -1, -1), Corner(x, y, 1, -1))!;
                EngineObject.Instantiate(template).Transform.Position = CellCentre(x, y, tiles.CellSize);
            }
        }
        EngineObject.Instantiate(tiles.SeaTemplate);

        tiles.GroundMaterial.SetVector(GroundShader.HoleCentreProperty, HoleCentre);
        tiles.GroundMaterial.SetFloat(GroundShader.HoleRadiusProperty, 1.4f);
        var pit = new SceneObject("Pit").AddComponent<MeshRenderer>();
        pit.Mesh = Primitives.Cylinder(1.4f, 3f, 32, capTop: false).FlipFaces();
        pit.Material = new Material(Shader.Unlit, "Pit") { Color = new Color(0.06f, 0.05f, 0.1f), RenderQueue = GameRenderQueue.Pit };
        pit.Transform.Position = new Vector3(HoleCentre.X, -1.5f, HoleCentre.Y);

        var catalogue = new PropCatalogue();
        for (int i = 0; i < catalogue.Kinds.Count; i++)
        {
            var position = new Vector3((i % 4 - 1.5f) * 3.6f, 0f, (i / 4 - 1.5f) * 4.2f + 1.5f);
            SceneObject prop = EngineObject.Instantiate(catalogue.GetTemplate(catalogue.Kinds[i]));
            prop.Transform.Position = position;
            prop.Transform.Rotation = Rotations.FromEulerDegrees(0f, -25f, 0f);
        }

        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.Transform.Position = CameraOffset;
        camera.Transform.LookAt(Vector3.Zero);
        return (catalogue, tiles, camera);
    }

    /// <summary>A strip of images along the top of the screen, one per icon, filled once the icons are baked.</summary>
    public static Image[] IconStrip(int count)
    {
        var canvasRect = RectTransform.Create("Canvas");
        canvasRect.Owner.AddComponent<Canvas>();
        canvasRect.Owner.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
        var images = new Image[count];
        for (int i = 0; i < count; i++)
        {
            var rect = RectTransform.Create($"Icon {i}", canvasRect);
            rect.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
            rect.SizeDelta = new Vector2(128f, 128f);
            rect.AnchoredPosition = new Vector2(80f + i % 8 * 132f, -80f - i / 8 * 132f);
            images[i] = rect.Owner.AddComponent<Image>();
        }
        return images;
    }

    // The corner rule of the ground generator: a land cell's corner is grass when the diagonal neighbour or both
    // side neighbours are land; a sea cell's corner only when all three are.
    private static TileType Corner(int x, int y, int dx, int dy)
    {
        bool cell = Land(x, y), diagonal = Land(x + dx, y + dy), side1 = Land(x, y + dy), side2 = Land(x + dx, y);
        bool grass = cell ? diagonal || (side1 && side2) : diagonal && side1 && side2;
        return grass ? TileType.Grass : TileType.Sea;
    }

    private static bool Land(int x, int y) => x >= 0 && y >= 0 && x < Columns && y < Rows && IsLand(x, y);
}
