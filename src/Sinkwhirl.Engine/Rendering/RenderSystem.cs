/*
 * Renders each view of the scene in DrawScene, which gathers and draws instanced meshes first,
 * then buffers camera-facing quads for sprites, labels and particles over them. RunFrame reaches
 * it for the main camera, straight to the screen or into a texture that a chain of image effects
 * carries on, with Blit as the copy step; RenderToTexture reaches it for a camera with its own
 * target. A view counter, raised once per DrawScene, tells batches and shaders whether their data
 * belongs to the current view. Raylib buffers quads but draws instanced meshes at once, so the
 * buffer is flushed before the matrices, target or depth state change.
 */
using System.Numerics;
using Raylib_cs;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Draws the 3D scene of the running game with the main camera, in the frame's render phase on the window
/// host. Mesh renderers are gathered into one batch per mesh and material and drawn instanced, a call per
/// batch, by render queue; then sprites and labels by sorting order, then particles, blended over the scene.
/// It owns the graphics-context side of everything drawn and frees it all when disposed, before the window closes.
/// </summary>
internal sealed class RenderSystem : IFrameSystem, IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    /// <summary>
    /// Counted in views, not frames: it is compared with m_viewStamp, which also rises for each
    /// render to a texture.
    /// </summary>
    private const int PruneInterval = 600;

    /// <summary>
    /// Lower queues go first, so 2000 is drawn before 3000. Within a queue, batches of one material
    /// stay together. The creation number settles ties, because List.Sort is not stable and equal
    /// batches could otherwise swap places between frames.
    /// </summary>
    private static readonly Comparison<Batch> s_batchOrder = static (a, b) =>
    {
        int c = a.Material.RenderQueue.CompareTo(b.Material.RenderQueue);
        if (c != 0) return c;
        c = a.Material.Id.CompareTo(b.Material.Id);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    /// <summary>
    /// Ties fall back to the gathering number, which is unique within a view: at an equal sorting
    /// order billboards come before labels, each in the order of its list.
    /// </summary>
    private static readonly Comparison<SpriteItem> s_spriteOrder = static (a, b) =>
    {
        int c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    private readonly EngineRuntime m_runtime;
    /// <summary>
    /// Batches outlive the frame so their transform arrays are reused; PruneBatches removes the
    /// ones that go undrawn.
    /// </summary>
    private readonly Dictionary<(Material, Mesh), Batch> m_batches = [];
    private readonly List<Batch> m_drawList = [];
    private readonly List<SpriteItem> m_sprites = [];
    private readonly List<(Material, Mesh)> m_stale = [];
    private readonly List<IImageEffect> m_effects = [];
    private readonly WorldFont m_font = new();
    /// <summary>
    /// The two screen-sized targets that image effects alternate between. They stay null until an
    /// effect needs them, and Fit replaces them when the size changes.
    /// </summary>
    private RenderTexture? m_picture;
    private RenderTexture? m_between;
    /// <summary>
    /// One native material refilled by SetMaterial before each draw call, so it holds the state of
    /// the last batch drawn and nothing lasting.
    /// </summary>
    private Raylib_cs.Material m_material;
    private Texture? m_particleDot;
    /// <summary>
    /// Number of the current view. A batch or shader with a different stamp holds data from an
    /// earlier view and must be reset before use.
    /// </summary>
    private int m_viewStamp;
    private int m_batchSequence;
    private uint m_currentTexture;
    private bool m_disposed;

    /// <summary>
    /// Loading the default material needs a live graphics context, so the window must be open
    /// before this is constructed.
    /// </summary>
    public RenderSystem(EngineRuntime runtime)
    {
        m_runtime = runtime;
        m_material = Raylib.LoadMaterialDefault();
        Graphics.IsAvailable = true;
        Active = this;
    }

    private static readonly RunLocalValue<RenderSystem?> s_active = new();

    /// <summary>The renderer of the open window, if any; it belongs to the run it draws.</summary>
    public static RenderSystem? Active
    {
        get => s_active.Value;
        private set => s_active.Value = value;
    }

    private RenderWorld World => RenderWorld.Of(m_runtime);

    /// <summary>The colour the screen should be cleared to: the main camera's, when there is one.</summary>
    public Color? ScreenClearColor => World.MainCamera?.ClearColor;

    public void RunFrame()
    {
        var world = World;
        // Reset before the camera check, so a frame without a main camera reports zero instead of
        // the last frame's counts.
        world.DrawCalls = 0;
        world.RenderersDrawn = 0;
        // Runs before MainCamera is read, so whatever a refresh changes there already counts for
        // this frame.
        foreach (var brain in world.Brains) brain.Refresh();
        var camera = world.MainCamera;
        if (camera is null) return;
        // A window with no area would give a zero height, and the aspect ratio divides by it; one
        // pixel is the least used.
        DrawMainCamera(world, camera, Math.Max(1, m_runtime.ScreenWidth), Math.Max(1, m_runtime.ScreenHeight));
        // Checked after the view is drawn, so batches used in it carry the newest stamp. It prunes
        // only when that stamp is a multiple of the interval, such as 600 or 1200.
        if (m_viewStamp % PruneInterval == 0) PruneBatches();
    }

    /// <summary>Draws the scene with <paramref name="camera"/> into its target texture.</summary>
    public void RenderToTexture(Camera camera)
    {
        // The caller must have set TargetTexture. The aspect ratio comes from the target's size,
        // not the screen's.
        var target = camera.TargetTexture!;
        var native = target.Native;
        Raylib.BeginTextureMode(native);
        Raylib.ClearBackground(camera.ClearColor.ToRaylib());
        DrawScene(World, camera, target.Width, target.Height);
        Raylib.EndTextureMode();
        target.HasContent = true;
    }

    /// <summary>Draws the screen camera's picture, through the image effects on its object when it has any.</summary>
    private void DrawMainCamera(RenderWorld world, Camera camera, int width, int height)
    {
        m_effects.Clear();
        camera.Owner.GetComponents(m_effects);
        // Walks backwards so that removing an entry does not shift one that is still to be
        // checked.
        for (int i = m_effects.Count - 1; i >= 0; i--)
            if (!m_effects[i].IsActiveAndEnabled) m_effects.RemoveAt(i);
        // Without effects the scene goes straight to the current target and nothing is cleared
        // here; ScreenClearColor offers the colour for that. The effect path below clears its own
        // texture.
        if (m_effects.Count == 0)
        {
            DrawScene(world, camera, width, height);
            return;
        }

        var source = Fit(ref m_picture, width, height, "Camera picture");
        Raylib.BeginTextureMode(source.Native);
        Raylib.ClearBackground(camera.ClearColor.ToRaylib());
        DrawScene(world, camera, width, height);
        Raylib.EndTextureMode();
        source.HasContent = true;

        for (int i = 0; i < m_effects.Count; i++)
        {
            // The last effect gets null, meaning the screen; the others get whichever texture is
            // not the source, so none reads and writes the same one. With three effects: picture
            // to between, between to picture, picture to screen. A single effect never creates
            // m_between.
            var destination = i == m_effects.Count - 1 ? null : Fit(ref (source == m_picture ? ref m_between : ref m_picture), width, height, "Camera picture");
            // An exception is logged and stays inside its effect, so the later ones still run and
            // the last can still reach the screen.
            try { m_effects[i].OnRenderImage(source, destination); }
            catch (Exception e) { Logging.Log.Exception(e, $"{m_effects[i].GetType().Name}.OnRenderImage"); }
            if (destination is not null) source = destination;
        }
        m_effects.Clear();
    }

    /// <summary>The texture in <paramref name="slot"/>, made again when the screen changed size.</summary>
    private static RenderTexture Fit(ref RenderTexture? slot, int width, int height, string name)
    {
        // Reused only while alive and exactly the right size; otherwise the old texture is
        // released before the new one takes its slot.
        if (slot is { IsDisposed: false } current && current.Width == width && current.Height == height) return current;
        slot?.Dispose();
        return slot = new RenderTexture(width, height, name);
    }

    /// <summary>
    /// Stretches the source over the whole destination, or over the screen when that is null.
    /// Without a material it is a plain copy tinted white.
    /// </summary>
    public void Blit(RenderTexture source, RenderTexture? destination, Material? material)
    {
        var picture = source.Native.Texture;
        int width = destination?.Width ?? Math.Max(1, m_runtime.ScreenWidth);
        int height = destination?.Height ?? Math.Max(1, m_runtime.ScreenHeight);
        // Quads still buffered belong to the previous target and shader; they must be drawn before
        // either changes.
        Rlgl.DrawRenderBatchActive();
        if (destination is not null) Raylib.BeginTextureMode(destination.Native);
        if (material is not null)
        {
            Raylib.BeginShaderMode(material.Shader.Native);
            material.ApplyProperties();
            material.ApplyTextures();
        }
        // Render targets are stored bottom row first: a negative source height draws them upright.
        Raylib.DrawTexturePro(picture, new Rectangle(0f, 0f, picture.Width, -picture.Height), new Rectangle(0f, 0f, width, height),
            Vector2.Zero, 0f, (material?.Color ?? Color.White).ToRaylib());
        // The picture is only buffered so far. Leaving shader mode draws it while the material's
        // shader is bound; without a material it has to be flushed by hand.
        if (material is not null) Raylib.EndShaderMode();
        else Rlgl.DrawRenderBatchActive();
        if (destination is not null)
        {
            Raylib.EndTextureMode();
            destination.HasContent = true;
        }
        World.DrawCalls++;
    }

    private void DrawScene(RenderWorld world, Camera camera, int width, int height)
    {
        // Must come before anything is gathered: the new number makes the transform counts and
        // shader lighting of the previous view out of date.
        m_viewStamp++;
        var view = camera.ViewMatrix;
        var projection = camera.ProjectionMatrix((float)width / height);

        // Pending 2D drawing has to go out under the old matrices, before the camera's replace
        // them.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Saves the caller's projection, which PopMatrix brings back at the end. The model-view
        // matrix is not saved but left at identity.
        Rlgl.PushMatrix();
        // Raylib's matrices are the transpose of System.Numerics' row-vector ones.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // Front faces are clockwise on screen (see ViewMath), the opposite of GL's default.
        Rlgl.SetCullFace(CullFront);

        DrawMeshes(world, camera);

        // Quads are still tested against the depth the meshes wrote but write none themselves, so
        // overlapping ones blend in drawing order. Culling is off, so their winding does not
        // matter.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // A value no bound texture is expected to have, so the first UseTexture of the view always
        // binds.
        m_currentTexture = uint.MaxValue;
        DrawSprites(world, camera);
        DrawParticles(world, camera);
        // Must flush before the depth mask and matrices are restored, since the buffered quads are
        // drawn with the state in force at the flush.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();

        // From here the state returns to what raylib's 2D drawing expects: back faces culled,
        // depth test off.
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    private void DrawMeshes(RenderWorld world, Camera camera)
    {
        m_drawList.Clear();
        foreach (var renderer in world.Renderers)
        {
            var mesh = renderer.Mesh;
            var material = renderer.Material;
            if (mesh is null || material is null || mesh.IsDisposed || mesh.TriangleCount == 0 || !camera.Draws(renderer.Owner.Layer)) continue;
            if (!m_batches.TryGetValue((material, mesh), out var batch))
            {
                batch = new Batch(material, mesh, m_batchSequence++);
                m_batches.Add((material, mesh), batch);
            }
            // The first renderer to reach a batch in this view empties it and lists it, once.
            // Three renderers sharing mesh and material thus give one entry with Count 3 and one
            // draw call.
            if (batch.Stamp != m_viewStamp)
            {
                batch.Stamp = m_viewStamp;
                batch.Count = 0;
                m_drawList.Add(batch);
            }
            batch.Add(Matrix4x4.Transpose(renderer.Transform.LocalToWorld));
            world.RenderersDrawn++;
        }
        m_drawList.Sort(s_batchOrder);

        var cameraPosition = camera.Transform.Position;
        foreach (var batch in m_drawList)
        {
            if (!batch.Mesh.TryGetNative(out var nativeMesh)) continue;
            var material = batch.Material;
            var shader = material.Shader;
            // Materials may share a shader, so its lighting is set once per view. Once per frame
            // would not do, because the camera position differs between views.
            if (shader.LightingStamp != m_viewStamp) SetLighting(shader, world.Lighting, cameraPosition);
            material.ApplyProperties();
            SetMaterial(shader.Native, material);

            // The depth mask and culling are changed for this batch only and put back after the
            // call, so each batch starts from the state DrawScene set.
            bool transparent = material.RenderQueue >= RenderQueue.Transparent;
            if (!material.CullBackFaces) Rlgl.DisableBackfaceCulling();
            if (transparent) Rlgl.DisableDepthMask();
            // The array is usually longer than needed; entries past Count are left from earlier
            // views and must not be drawn.
            Raylib.DrawMeshInstanced(nativeMesh, m_material, batch.Transforms, batch.Count);
            world.DrawCalls++;
            if (transparent) Rlgl.EnableDepthMask();
            if (!material.CullBackFaces) Rlgl.EnableBackfaceCulling();
        }
    }

    private unsafe void SetMaterial(Raylib_cs.Shader shader, Material material)
    {
        m_material.Shader = shader;
        // A reference into the native map array, so the assignments below change m_material itself
        // and not a copy.
        ref var albedo = ref m_material.Maps[(int)MaterialMapIndex.Albedo];
        albedo.Color = material.Color.ToRaylib();
        // Without a texture raylib's white default is used, which leaves the material's colour as
        // it is.
        albedo.Texture = material.MainTexture?.Native ?? DefaultTexture;
    }

    private void SetLighting(Shader shader, Lighting lighting, Vector3 cameraPosition)
    {
        shader.LightingStamp = m_viewStamp;
        shader.Set("lightDirection", lighting.LightDirection);
        var light = lighting.LightColor;
        shader.Set("lightColor", new Vector3(light.R, light.G, light.B) * lighting.LightIntensity);
        shader.Set("ambientSky", Rgb(lighting.AmbientSky));
        shader.Set("ambientGround", Rgb(lighting.AmbientGround));
        shader.Set("fogColor", Rgb(lighting.FogColor));
        // Without fog, the fog starts beyond anything the camera can see.
        shader.Set("fogRange", lighting.FogEnabled ? new Vector2(lighting.FogStart, MathF.Max(lighting.FogEnd, lighting.FogStart + 0.001f)) : new Vector2(1e9f, 2e9f));
        shader.Set("cameraPosition", cameraPosition);
    }

    private void DrawSprites(RenderWorld world, Camera camera)
    {
        m_sprites.Clear();
        for (int i = 0; i < world.Billboards.Count; i++)
            if (camera.Draws(world.Billboards[i].Owner.Layer)) m_sprites.Add(new SpriteItem(world.Billboards[i].SortingOrder, i, false));
        // Labels are numbered after the billboards, so one number serves as tie-break and index.
        // With 5 billboards, label 2 gets 7, and the draw loop takes 5 off again. Neither list may
        // change between the two loops.
        for (int i = 0; i < world.Labels.Count; i++)
            if (camera.Draws(world.Labels[i].Owner.Layer)) m_sprites.Add(new SpriteItem(world.Labels[i].SortingOrder, world.Billboards.Count + i, true));
        if (m_sprites.Count == 0) return;
        m_sprites.Sort(s_spriteOrder);

        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var item in m_sprites)
        {
            if (item.IsLabel) DrawLabel(world.Labels[item.Sequence - world.Billboards.Count], right, up);
            else DrawBillboard(world.Billboards[item.Sequence], right, up);
        }
    }

    /// <summary>
    /// Uses only the object's position and scale; orientation comes from the camera's right and up.
    /// A size or fill of zero or less draws nothing.
    /// </summary>
    private void DrawBillboard(Billboard billboard, Vector3 right, Vector3 up)
    {
        var scale = billboard.Transform.LossyScale;
        float width = billboard.Size.X * scale.X, height = billboard.Size.Y * scale.Y;
        float fill = billboard.FillAmount;
        if (width <= 0f || height <= 0f || fill <= 0f) return;
        // Measured from the full width, so the left edge stays put as the fill changes. Width 2 at
        // fill 0.25 draws a quad 0.5 wide with the left quarter of the image.
        float left = -billboard.Pivot.X * width, bottom = -billboard.Pivot.Y * height;
        UseTexture(billboard.Sprite?.Native.Id ?? Rlgl.GetTextureIdDefault());
        Quad(billboard.Transform.Position, right, up, left, bottom, width * fill, height, 0f, 1f, fill, 0f, billboard.Color.ToRaylib());
    }

    /// <summary>
    /// Measures the text first, because alignment needs the full width, then draws it once or twice
    /// with the same layout. FontSize times the object's vertical scale is the line height in world
    /// units.
    /// </summary>
    private unsafe void DrawLabel(WorldLabel label, Vector3 right, Vector3 up)
    {
        string text = label.Text;
        if (text.Length == 0) return;
        var font = m_font.Font;
        float lineHeight = label.FontSize * label.Transform.LossyScale.Y;
        // World units per font pixel: a line height of 0.5 with a base size of 32 gives 1/64.
        float scale = lineHeight / font.BaseSize;
        float spacing = lineHeight * 0.02f;

        float width = 0f;
        foreach (char ch in text) width += Advance(font, ch) * scale + spacing;
        // The loop adds a gap after each character, the last included; that one would push centred
        // and right-aligned text off its place.
        width -= spacing;
        float startX = label.Alignment switch { TextAlignment.Left => 0f, TextAlignment.Right => -width, _ => -width * 0.5f };

        UseTexture(font.Texture.Id);
        var origin = label.Transform.Position;
        // The shadow goes first so the text blends over it. Its offset follows the line height and
        // keeps its proportion at any size.
        if (label.ShadowColor.A > 0f)
        {
            var shadowOrigin = origin + (right * 0.04f - up * 0.06f) * lineHeight;
            DrawGlyphs(font, text, label.RightToLeft, shadowOrigin, right, up, startX, lineHeight, scale, spacing, label.ShadowColor.ToRaylib());
        }
        DrawGlyphs(font, text, label.RightToLeft, origin, right, up, startX, lineHeight, scale, spacing, label.Color.ToRaylib());
    }

    /// <summary>Draws the glyphs from the left; right-to-left text is drawn last character first.</summary>
    private static unsafe void DrawGlyphs(Font font, string text, bool rightToLeft, Vector3 origin, Vector3 right, Vector3 up, float startX, float lineHeight, float scale, float spacing, Raylib_cs.Color color)
    {
        float pen = startX;
        // Half a line above the origin, which centres the line vertically on the object.
        float top = lineHeight * 0.5f;
        float padding = font.GlyphPadding;
        float textureWidth = font.Texture.Width, textureHeight = font.Texture.Height;
        for (int n = 0; n < text.Length; n++)
        {
            char ch = text[rightToLeft ? text.Length - 1 - n : n];
            int index = Raylib.GetGlyphIndex(font, ch);
            var glyph = font.Glyphs[index];
            var rec = font.Recs[index];
            // Blanks draw no quad but still move the pen below.
            if (ch != ' ' && ch != '\t')
            {
                // The quad and its texture area both grow by the padding on each side, and the
                // corner moves back by as much, so the glyph keeps its place and scale. With
                // padding 4, a 10 pixel wide glyph gets an 18 pixel quad.
                float x = pen + (glyph.OffsetX - padding) * scale;
                // Font offsets count downwards from the top of the line while world up is
                // positive, hence the subtraction here and y - h for the bottom edge.
                float y = top - (glyph.OffsetY - padding) * scale;
                float w = (rec.Width + 2f * padding) * scale, h = (rec.Height + 2f * padding) * scale;
                float u0 = (rec.X - padding) / textureWidth, v0 = (rec.Y - padding) / textureHeight;
                float u1 = (rec.X + rec.Width + padding) / textureWidth, v1 = (rec.Y + rec.Height + padding) / textureHeight;
                Quad(origin, right, up, x, y - h, w, h, u0, v1, u1, v0, color);
            }
            pen += Advance(font, ch) * scale + spacing;
        }
    }

    /// <summary>
    /// Width in font pixels, taken from the glyph's rectangle when the font gives no advance.
    /// Measuring and drawing both use it, so alignment matches what is drawn.
    /// </summary>
    private static unsafe float Advance(Font font, char ch)
    {
        int index = Raylib.GetGlyphIndex(font, ch);
        var glyph = font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
    }

    private void DrawParticles(RenderWorld world, Camera camera)
    {
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var emitter in world.Emitters)
        {
            var particles = emitter.Alive;
            if (particles.Length == 0 || !camera.Draws(emitter.Owner.Layer)) continue;
            var material = emitter.Material;
            // The material's texture wins over the emitter's sprite; the dot is created only when
            // both are missing.
            UseTexture((material?.MainTexture ?? emitter.Sprite ?? ParticleDot).Native.Id);
            var tint = material?.Color ?? Color.White;
            foreach (ref readonly var p in particles)
            {
                // Runs from 0 towards 1. Emit creates no particle without a positive lifetime and
                // Simulate removes those that reach it, so this neither divides by zero nor
                // reaches 1. At age 0.5 of 2, sizes 0.3 to 0.05 give 0.2375.
                float life = p.Age / p.Lifetime;
                float size = emitter.StartSize + (emitter.EndSize - emitter.StartSize) * life;
                var color = (Color.Lerp(emitter.StartColor, emitter.EndColor, life) * tint).ToRaylib();
                Quad(p.Position, right, up, -size * 0.5f, -size * 0.5f, size, size, 0f, 1f, 1f, 0f, color);
            }
        }
    }

    /// <summary>
    /// One camera-facing quad: the rectangle from (x, y) of size w × h in the camera's right and up directions
    /// around <paramref name="origin"/>; (u0, v0) is the texture point of the bottom-left corner, (u1, v1) of the top-right.
    /// </summary>
    private static void Quad(Vector3 origin, Vector3 right, Vector3 up, float x, float y, float w, float h, float u0, float v0, float u1, float v1, Raylib_cs.Color color)
    {
        var bottomLeft = origin + right * x + up * y;
        var bottomRight = bottomLeft + right * w;
        var topLeft = bottomLeft + up * h;
        var topRight = bottomRight + up * h;
        // Only adds four vertices to raylib's buffer; they are drawn at the next flush, with the
        // texture chosen by UseTexture.
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(topLeft.X, topLeft.Y, topLeft.Z);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(bottomLeft.X, bottomLeft.Y, bottomLeft.Z);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(bottomRight.X, bottomRight.Y, bottomRight.Z);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(topRight.X, topRight.Y, topRight.Z);
        Rlgl.End();
    }

    /// <summary>Binds a texture for the quads that follow; each change is one more draw call of the batch.</summary>
    private void UseTexture(uint id)
    {
        // Neighbouring quads with the same texture share a draw call, while textures A, B, A in
        // sorting order cost three.
        if (id == m_currentTexture) return;
        m_currentTexture = id;
        Rlgl.SetTexture(id);
        World.DrawCalls++;
    }

    /// <summary>
    /// Describes a texture that raylib owns, so it must not be unloaded through this value.
    /// </summary>
    private static Texture2D DefaultTexture => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>A soft round dot, the default particle.</summary>
    private Texture ParticleDot => m_particleDot ??= MakeDot(32);

    private static Texture MakeDot(int size)
    {
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Maps pixel centres to the range -1 to 1, so the dot is symmetric: at size 32 the
                // first column is at -0.96875 and the last at 0.96875.
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                // One at the centre, falling to zero at the edge of the circle; the corners would
                // go negative and are clamped.
                float alpha = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                int i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                // Smooths the linear fall-off so neither centre nor rim shows an edge; 0.5 stays
                // 0.5 and is stored as 127. The colour is plain white, so tints come through
                // unchanged.
                pixels[i + 3] = (byte)(alpha * alpha * (3f - 2f * alpha) * 255f);
            }
        return new Texture(size, size, pixels, "Particle dot");
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    /// <summary>Forgets batches not drawn for a while, so meshes and materials that are gone can be collected.</summary>
    private void PruneBatches()
    {
        m_stale.Clear();
        foreach (var (key, batch) in m_batches)
            if (m_viewStamp - batch.Stamp > PruneInterval) m_stale.Add(key);
        foreach (var key in m_stale) m_batches.Remove(key);
    }

    public unsafe void Dispose()
    {
        if (m_disposed) return;
        m_disposed = true;
        m_picture?.Dispose();
        m_between?.Dispose();
        // Has to run while the graphics context still exists, as do the other releases here.
        GpuResources.ReleaseAll();
        m_particleDot = null;
        // The scratch material must not take the default shader or texture down with it.
        m_material.Shader = new Raylib_cs.Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        m_material.Maps[(int)MaterialMapIndex.Albedo].Texture = DefaultTexture;
        Raylib.UnloadMaterial(m_material);
        m_material = default;
        Graphics.IsAvailable = false;
        // Leaves Active alone if another renderer has taken its place since.
        if (Active == this) Active = null;
    }

    /// <summary>
    /// The transforms of one mesh and material for one view. DrawMeshes resets Count through the
    /// stamp, while the array keeps its size for the next view.
    /// </summary>
    private sealed class Batch(Material material, Mesh mesh, int sequence)
    {
        public Material Material { get; } = material;
        public Mesh Mesh { get; } = mesh;
        public int Sequence { get; } = sequence;
        public Matrix4x4[] Transforms = new Matrix4x4[16];
        public int Count;
        /// <summary>
        /// No view has this number, as the first is 1, so a new batch is always reset and listed on
        /// first use.
        /// </summary>
        public int Stamp = -1;

        public void Add(Matrix4x4 transform)
        {
            // Doubles when full, so the 17th transform grows the array from 16 to 32; it never
            // shrinks.
            if (Count == Transforms.Length) Array.Resize(ref Transforms, Count * 2);
            Transforms[Count++] = transform;
        }
    }

    private readonly record struct SpriteItem(int Order, int Sequence, bool IsLabel);
}
