using System.Runtime.InteropServices;

namespace Lumesk.Runtime;

/// <summary>A thick textured line through points in its node's space. It takes shape only at <see cref="Rebuild"/>.</summary>
/// <remarks>Its color tints the textures, which stay their owner's. Without caps it ends at a whole repeat of its texture.</remarks>
public sealed class Polyline : Renderer
{
    private const float FilledJoinWeld = 0.05f;

    private SKVertices? body;
    private SKVertices? caps;
    private Rect bounds;
    private LineCut end;
    private bool isUpsideDown;
    private (Polyline Line, LineCut End)? previous;
    private bool isContinued;

    /// <param name="name">The name of its node.</param>
    /// <param name="points">May be shared with other lines. An empty list is filled to its capacity with zero points.</param>
    /// <param name="width">In the node's units.</param>
    /// <param name="join">How its segments meet.</param>
    public Polyline(string name, List<Vector2> points, float width, LineJoin join)
    {
        (Node.Name, Points, Width, Join) = (name, points, width, join);
        if (points.Count == 0)
        {
            points.AddRange(new Vector2[points.Capacity]);
        }
    }

    public List<Vector2> Points { get; set; }

    /// <summary>The index of the last point that is drawn; all of them unless set.</summary>
    public int LastPoint { get; set; } = int.MaxValue;

    public float Width { get; set; }

    public LineJoin Join { get; set; }

    /// <summary>How far the edges of two welded segments may be drawn out to meet. A sharper turn is filled.</summary>
    public float MaxWeldDistance { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>Stretches the texture along the line.</summary>
    public float TextureScale { get; set; } = 1;

    /// <summary>On a line without caps, each repeat of the texture keeps its shape instead of bending with the line.</summary>
    public bool HasRigidRepeats { get; set; }

    public EndCap? EndCap { get; set; }

    public override Rect Bounds => bounds;

    private Texture? LineTexture => Texture ?? EndCap?.LineTexture;

    /// <summary>Makes this line go on from the end of another without a seam. That one gets its cap back if this one is destroyed.</summary>
    public void Continue(Polyline line)
    {
        previous = (line, line.end);
        line.isContinued = true;
        line.Rebuild();
    }

    public void Rebuild()
    {
        FreeMeshes();
        Invalidate();
        var points = CollectionsMarshal.AsSpan(Points)[..(Math.Min(LastPoint, Points.Count - 1) + 1)];
        if (points.IsEmpty || Width <= 0 || IsDestroyed)
        {
            return;
        }

        var (bodyMesh, capMesh) = (new LineMesh(Width), new LineMesh(Width));
        var weldDistance = Join == LineJoin.Weld ? MaxWeldDistance : FilledJoinWeld * Width;
        var repeat = EndCap is null && LineTexture is { } texture ? Width * TextureScale * texture.Width / texture.Height : 0;
        (var start, end) = HasRigidRepeats && repeat > 0
            ? bodyMesh.AddChain(points, previous?.End, repeat)
            : bodyMesh.AddBody(points, weldDistance, previous?.End, repeat);
        if (EndCap is not null && previous is null)
        {
            capMesh.AddCap(start, atStart: true);
        }

        if (EndCap is not null && !isContinued)
        {
            capMesh.AddCap(end, atStart: false);
        }

        // A row of hearts stands upright whichever way it is begun.
        isUpsideDown = previous?.Line.isUpsideDown ?? start.Direction.X < 0;
        (body, caps) = (ToVertices(bodyMesh), ToVertices(capMesh));
        bounds = BoundsOf([points[0], .. bodyMesh.Positions, .. capMesh.Positions]);
    }

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        paint.Tint(Color.Faded(opacity));
        DrawMesh(canvas, paint, body, LineTexture, isCap: false);
        DrawMesh(canvas, paint, caps, EndCap?.CapTexture, isCap: true);
    }

    protected override void OnDestroyed()
    {
        FreeMeshes();
        if (previous is { Line: { IsDestroyed: false } line })
        {
            line.isContinued = false;
            line.Rebuild();
        }
    }

    private static SKVertices? ToVertices(LineMesh mesh)
    {
        static SKPoint[] Convert(List<Vector2> points) => MemoryMarshal.Cast<Vector2, SKPoint>(CollectionsMarshal.AsSpan(points)).ToArray();
        return mesh.Positions.Count == 0
            ? null
            : SKVertices.CreateCopy(SKVertexMode.Triangles, Convert(mesh.Positions), Convert(mesh.Coordinates), null);
    }

    private static Rect BoundsOf(List<Vector2> points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private void DrawMesh(SKCanvas canvas, SKPaint paint, SKVertices? mesh, Texture? texture, bool isCap)
    {
        if (mesh is null || texture is not { IsDisposed: false })
        {
            return;
        }

        // One mipmap for the whole line: a device that picked them itself would streak the thin triangles inside a turn.
        var mipmap = texture.MipmapFor(canvas.TotalMatrix.MapRadius(Width));
        var (along, across) = ((isCap ? 1 : TextureScale) * texture.Width / texture.Height / mipmap.Width, 1f / mipmap.Height);
        var placement = SKMatrix.CreateScaleTranslation(along, isUpsideDown ? -across : across, isCap ? -0.5f : 0, isUpsideDown ? 1 : 0);
        var lengthwise = isCap ? SKShaderTileMode.Decal : SKShaderTileMode.Repeat;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = mipmap.ImageFor(sampling).ToShader(lengthwise, SKShaderTileMode.Decal, sampling, placement);
        paint.Shader = shader;
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    private void FreeMeshes()
    {
        body?.Dispose();
        caps?.Dispose();
        (body, caps) = (null, null);
    }
}
