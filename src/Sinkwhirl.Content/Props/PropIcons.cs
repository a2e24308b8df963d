using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Props;

/// <summary>
/// The prop icons of the goal cards and popups, one sprite per catalogue id named "{id}_SDF", packed in one sheet,
/// with a neutral default for a name the atlas lacks. <see cref="CreatePlain"/> paints flat discs in each prop's
/// colour, which serve wherever nothing can be drawn; <see cref="Bake"/> replaces them with pictures of the models.
/// </summary>
public static class PropIcons
{
    public const string SpriteSuffix = "_SDF";
    public const string DefaultSpriteName = "Default" + SpriteSuffix;

    /// <summary>The edge of one icon in pixels.</summary>
    public const int IconSize = 128;

    // Seen from the front, above and a little to the right, so both the top and the sides of a model show.
    private static readonly Vector3 s_viewDirection = Vector3.Normalize(new Vector3(0.55f, 0.75f, -1f));

    private static readonly Color s_defaultColor = Color.FromBytes(170, 175, 185);

    public static string SpriteName(string uniqueID) => uniqueID + SpriteSuffix;

    /// <summary>An atlas of plain icons: a disc in its model's main colour for every prop of a known kind, and the default.</summary>
    public static SpriteAtlas CreatePlain(IReadOnlyList<Prop> props, PropCatalogue catalogue)
    {
        List<(string Name, PropKind? Kind)> cells = Cells(props, catalogue);
        var sheet = new PropIconSheet("PropIcons", Names(cells), IconSize);
        for (int i = 0; i < cells.Count; i++)
        {
            Color color = cells[i].Kind?.IconColor ?? s_defaultColor;
            sheet.Fill(i, (x, y) => Disc(x, y, color));
        }
        return ToAtlas(sheet);
    }

    /// <summary>
    /// Draws every prop's model into its icon and puts the baked sheet in <paramref name="atlas"/> in place of the
    /// plain one. Needs the graphics context; without one the atlas is left as it is.
    /// </summary>
    public static void Bake(SpriteAtlas atlas, IReadOnlyList<Prop> props, PropCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        if (!Graphics.IsAvailable) return;
        List<(string Name, PropKind? Kind)> cells = Cells(props, catalogue);
        var sheet = new PropIconSheet("PropIcons", Names(cells), IconSize);

        var target = new RenderTexture(IconSize, IconSize, "PropIcon");
        var cameraObject = new SceneObject("PropIconCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Projection = CameraProjection.Orthographic;
        camera.ClearColor = Color.Clear;
        camera.CullingMask = 1 << Layers.IconBake;
        camera.TargetTexture = target;
        var model = new SceneObject("PropIconModel") { Layer = Layers.IconBake };
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Material = catalogue.Material;
        try
        {
            for (int i = 0; i < cells.Count; i++)
            {
                PropKind? kind = cells[i].Kind;
                if (kind is null)
                {
                    sheet.Fill(i, (x, y) => Disc(x, y, s_defaultColor));
                    continue;
                }
                renderer.Mesh = kind.Mesh;
                Frame(camera, kind.Bounds);
                camera.Render();
                Texture icon = target.ToTexture(SpriteName(kind.Id));
                sheet.Fill(i, icon.GetPixel);
                icon.Dispose();
            }
        }
        finally
        {
            // Off at once, so the main camera does not draw the model this frame; gone at the end of it.
            model.SetActive(false);
            cameraObject.SetActive(false);
            EngineObject.Destroy(model);
            EngineObject.Destroy(cameraObject);
            target.Dispose();
        }
        foreach (Sprite sprite in sheet.ToSprites()) atlas.Add(sprite);
        atlas.Fallback = atlas.Get(DefaultSpriteName);
    }

    // Aims the orthographic camera along the view direction so the model's box just fits, with a small margin.
    private static void Frame(Camera camera, Bounds bounds)
    {
        var transform = camera.Transform;
        float distance = bounds.Extents.Length() * 4f + 2f;
        transform.Position = bounds.Center + s_viewDirection * distance;
        transform.LookAt(bounds.Center);
        Vector3 right = transform.Right, up = transform.Up;

        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
            Vector3 offset = bounds.Extents * sign;
            float x = Vector3.Dot(offset, right), y = Vector3.Dot(offset, up);
            minX = MathF.Min(minX, x); maxX = MathF.Max(maxX, x);
            minY = MathF.Min(minY, y); maxY = MathF.Max(maxY, y);
        }
        Vector3 shift = right * ((minX + maxX) * 0.5f) + up * ((minY + maxY) * 0.5f);
        transform.Position += shift;
        camera.OrthographicSize = MathF.Max(maxX - minX, maxY - minY) * 0.5f * 1.08f;
        camera.NearClip = 0.1f;
        camera.FarClip = distance * 2f;
    }

    private static List<(string Name, PropKind? Kind)> Cells(IReadOnlyList<Prop> props, PropCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(props);
        ArgumentNullException.ThrowIfNull(catalogue);
        var cells = new List<(string, PropKind?)>(props.Count + 1) { (DefaultSpriteName, null) };
        foreach (Prop prop in props)
        {
            PropKind? kind = catalogue.FindByTemplate(prop.Prefab.Name);
            if (kind is not null) cells.Add((SpriteName(prop.UniqueID), kind));
        }
        return cells;
    }

    private static string[] Names(List<(string Name, PropKind? Kind)> cells)
    {
        var names = new string[cells.Count];
        for (int i = 0; i < names.Length; i++) names[i] = cells[i].Name;
        return names;
    }

    private static SpriteAtlas ToAtlas(PropIconSheet sheet)
    {
        var atlas = new SpriteAtlas("PropIcons");
        foreach (Sprite sprite in sheet.ToSprites()) atlas.Add(sprite);
        atlas.Fallback = atlas.Get(DefaultSpriteName);
        return atlas;
    }

    // A soft-edged disc with a darker rim, filling most of the cell.
    private static Color Disc(int x, int y, Color color)
    {
        float half = IconSize * 0.5f;
        float distance = new Vector2(x + 0.5f - half, y + 0.5f - half).Length() / half;
        if (distance > 0.9f) return Color.Clear;
        float alpha = Math.Clamp((0.9f - distance) * half * 0.5f, 0f, 1f);
        Color shade = distance > 0.78f ? color * 0.7f : color;
        return shade with { A = alpha };
    }
}
