using System.Collections.Concurrent;

namespace Lumesk.Art.Pages;

/// <summary>A drawing from "pages/motifs/NAME.svg". Its parts, found by their ids, can be decorated, posed or left out.</summary>
public sealed class Motif
{
    private static readonly ConcurrentDictionary<string, Lazy<Motif>> Library = new();

    private readonly MotifPart[] _parts;

    internal Motif(SKRect box, IEnumerable<MotifPart> parts) => (Box, _parts) = (box, [.. parts]);

    public SKRect Box { get; }

    /// <summary>A motif's name can stand wherever a motif is wanted.</summary>
    public static implicit operator Motif(string name) => Load(name);

    /// <summary>Loads "group/name", or only one part of it with "group/name#id".</summary>
    public static Motif Load(string name) => name.Split('#') is [var file, var id]
        ? Load(file).Only(id)
        : Library.GetOrAdd(name, _ => new(() => MotifReader.Read(Folders.Source($"pages/motifs/{name}.svg")))).Value;

    /// <summary>The part alone, boxed by its own bounds.</summary>
    public Motif Only(string id) => new(Find(id).Select(part => part.Shape.Bounds).Aggregate(SKRect.Union), Find(id));

    public Motif Without(params string[] ids) => new(Box, _parts.Except(ids.SelectMany(Find)));

    public Motif With(string id, Ornament ornament) => Change(id, part => part with { Ornament = part.Ornament + ornament });

    /// <summary>Turns a part about a joint.</summary>
    public Motif Turn(string id, float degrees, float x, float y) => Change(id, part =>
        part with { Shape = part.Shape.Turn(degrees, x, y), Clips = [.. part.Clips.Select(clip => clip.Turn(degrees, x, y))] });

    public Shape Outline(string id) => Shapes.Union(Find(id).Select(part => part.Shape));

    /// <summary>Draws the motif without a heavier contour.</summary>
    public void DrawOn(Page page)
    {
        foreach (var part in _parts)
        {
            part.DrawOn(page);
        }
    }

    private Motif Change(string id, Func<MotifPart, MotifPart> change)
    {
        var chosen = Find(id);
        return new(Box, _parts.Select(part => chosen.Contains(part) ? change(part) : part));
    }

    private List<MotifPart> Find(string id) =>
        _parts.Where(part => part.Ids.Contains(id)).ToList() is [_, ..] found ? found
            : throw new KeyNotFoundException($"No part is called {id}.");
}

/// <summary>One shape of a motif, with its own id and those of the groups round it.</summary>
internal sealed record MotifPart(Shape Shape, Filling Filling, float Pen, string[] Ids, Shape[] Clips, Ornament? Ornament = null)
{
    public void DrawOn(Page page, int clip = 0)
    {
        if (clip < Clips.Length)
        {
            page.Inside(Clips[clip], () => DrawOn(page, clip + 1));
        }
        else if (Ornament is not null && Filling == Filling.Paper)
        {
            page.Draw(Shape, Ornament, Pen);
        }
        else
        {
            page.Add(Shape, Filling, Pen);
        }
    }
}
