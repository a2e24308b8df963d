using System.Numerics;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// View and projection matrices in System.Numerics' row-vector form (a point p maps to p * M). The game's axes
/// are left-handed (+Z forward) and OpenGL's eye space is right-handed (looking down -Z), so the view matrix
/// ends with a mirror of Z: the camera's own right and up stay the screen's right and up, and what lies in front
/// of the camera ends up in front of the GL camera. A mirror keeps the on-screen turning of triangles, so front
/// faces (clockwise as authored) stay clockwise and the renderer culls counter-clockwise ones.
/// </summary>
internal static class ViewMath
{
    private static readonly Matrix4x4 s_mirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World to GL eye space for a camera at <paramref name="position"/> turned by <paramref name="rotation"/>.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return worldToCamera * s_mirrorZ;
    }

    /// <summary>GL perspective (depth -1 to 1) with a vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    /// <summary>GL orthographic projection showing <paramref name="halfHeight"/> world units above and below the centre.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        float halfWidth = halfHeight * aspect;
        return new Matrix4x4(
            1f / halfWidth, 0f, 0f, 0f,
            0f, 1f / halfHeight, 0f, 0f,
            0f, 0f, -2f / (far - near), 0f,
            0f, 0f, -(far + near) / (far - near), 1f);
    }

    /// <summary>
    /// Where a world point lands on a target of the given size: x from the left and y from the top in pixels,
    /// z the distance in front of the camera (negative behind it).
    /// </summary>
    public static Vector3 WorldToScreen(Vector3 point, Matrix4x4 view, Matrix4x4 projection, int width, int height)
    {
        var eye = Vector4.Transform(new Vector4(point, 1f), view);
        var clip = Vector4.Transform(eye, projection);
        float w = MathF.Abs(clip.W) > 1e-12f ? clip.W : 1e-12f;
        float ndcX = clip.X / w, ndcY = clip.Y / w;
        return new Vector3((ndcX * 0.5f + 0.5f) * width, (0.5f - ndcY * 0.5f) * height, -eye.Z);
    }

    /// <summary>
    /// Whether a box reaches into the view volume of a view-projection matrix: for each of the six clip planes,
    /// the corner of the box furthest along the plane's inward normal must lie inside it.
    /// </summary>
    public static bool Intersects(Matrix4x4 viewProjection, Bounds bounds)
    {
        var m = viewProjection;
        // With row vectors, clip coordinates are the point dotted with the matrix's columns.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return Inside(w + x, bounds) && Inside(w - x, bounds) && Inside(w + y, bounds) && Inside(w - y, bounds)
            && Inside(w + z, bounds) && Inside(w - z, bounds);
    }

    private static bool Inside(Vector4 plane, Bounds bounds)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        float reach = MathF.Abs(normal.X) * bounds.Extents.X + MathF.Abs(normal.Y) * bounds.Extents.Y + MathF.Abs(normal.Z) * bounds.Extents.Z;
        return Vector3.Dot(normal, bounds.Center) + plane.W + reach >= 0f;
    }
}
