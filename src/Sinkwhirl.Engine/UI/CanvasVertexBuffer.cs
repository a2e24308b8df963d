using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// The canvases' triangles on the device: one vertex buffer drawn with raylib's default shader, a draw call per run
/// of one texture. The buffer is sent again only when the triangles differ from the last ones sent, so a canvas at
/// rest costs its draw calls and nothing more.
/// </summary>
internal sealed class CanvasVertexBuffer
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private static readonly int s_stride = Marshal.SizeOf<CanvasVertex>();

    private uint m_array;
    private uint m_buffer;
    private int m_capacity;
    private CanvasVertex[] m_sent = [];
    private int m_sentCount = -1;

    public unsafe void Draw(ReadOnlySpan<CanvasVertex> vertices, ReadOnlySpan<CanvasDrawItem> runs)
    {
        if (vertices.Length == 0) return;
        Upload(vertices);

        // Whatever raylib's own batch holds is drawn first, so the canvases stay in front of it.
        Rlgl.DrawRenderBatchActive();
        uint shader = Rlgl.GetShaderIdDefault();
        int* locations = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader);
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview());
        var white = Vector4.One;
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int unit = 0;
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.MapAlbedo], &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.EnableVertexArray(m_array);
        Rlgl.ActiveTextureSlot(0);
        foreach (var run in runs)
        {
            Rlgl.EnableTexture(run.Texture);
            Rlgl.DrawVertexArray(run.First, run.Count);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private unsafe void Upload(ReadOnlySpan<CanvasVertex> vertices)
    {
        if (vertices.Length == m_sentCount && MemoryMarshal.AsBytes(vertices).SequenceEqual(MemoryMarshal.AsBytes(m_sent.AsSpan(0, m_sentCount)))) return;
        if (m_sent.Length < vertices.Length) m_sent = new CanvasVertex[Math.Max(vertices.Length, m_sent.Length * 2)];
        vertices.CopyTo(m_sent);
        m_sentCount = vertices.Length;

        fixed (CanvasVertex* data = m_sent)
        {
            if (vertices.Length > m_capacity) Create(data, m_sent.Length);
            else Rlgl.UpdateVertexBuffer(m_buffer, data, vertices.Length * s_stride, 0);
        }
    }

    /// <summary>Makes the vertex array and a buffer for <paramref name="capacity"/> vertices, dropping smaller ones.</summary>
    private unsafe void Create(CanvasVertex* data, int capacity)
    {
        if (m_array != 0)
        {
            Rlgl.UnloadVertexBuffer(m_buffer);
            Rlgl.UnloadVertexArray(m_array);
        }
        int* locations = Rlgl.GetShaderLocsDefault();
        m_array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(m_array);
        m_buffer = Rlgl.LoadVertexBuffer(data, capacity * s_stride, true);
        Attribute((uint)locations[(int)ShaderLocationIndex.VertexPosition], 2, GlFloat, false, 0);
        Attribute((uint)locations[(int)ShaderLocationIndex.VertexTexcoord01], 2, GlFloat, false, 8);
        Attribute((uint)locations[(int)ShaderLocationIndex.VertexColor], 4, GlUnsignedByte, true, 16);
        Rlgl.DisableVertexArray();
        m_capacity = capacity;
    }

    private static void Attribute(uint location, int components, int type, bool normalized, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, normalized, s_stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
