using System.Numerics;

namespace Sinkwhirl.Engine.Authoring;

/// <summary>One vertex of a UI graphic's mesh, as mesh effects receive it.</summary>
public record struct UIVertex(Vector3 Position, Color Color, Vector2 Uv);
