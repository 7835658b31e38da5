using static Veltria.Platform.RigFiles;

namespace Veltria.Platform;

/// <summary>What all the looks of one rig folder share: bones, the parts of each view, expressions and clips.</summary>
sealed class Skeleton
{
    public readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

    /// <summary>One piece of art on a bone. <paramref name="Index"/> counts through the parts of all views.</summary>
    public sealed record Part(int Index, string Name, string Art, int Bone, Vector2 Shift);

    /// <summary>The figure seen from one side; its parts run from back to front.</summary>
    public sealed record View(Part[] Parts, bool Mirror);

    public Skeleton(string folder)
    {
        var file = Read<SkeletonFile>(folder, "skeleton");
        (Unit, Origin, Expressions, States) = (file.Unit, Point(file.Origin), file.Expressions, file.States);
        foreach (var (name, row) in file.Bones)
            Bones.Add(new(name, row.Parent is null ? -1 : BoneIndex(row.Parent), Point(row.Pivot)));
        foreach (var (name, row) in file.Views)
            Views[name] = new([.. row.Parts.Select(AddPart)], row.Mirror);

        Rest = new Clip("", new(null, null, null, null, null, null), null, this);
        foreach (var (name, row) in Read<Dictionary<string, ClipRow>>(folder, "clips"))
            Clips[name] = new Clip(name, row, row.Like is null ? null : Clips[row.Like], this);
    }

    /// <summary>Pixels of the sheets to one unit of the object that carries the rig.</summary>
    public float Unit { get; }
    public Vector2 Origin { get; }
    public List<Bone> Bones { get; } = [];
    public List<Part> Parts { get; } = [];
    public Dictionary<string, View> Views { get; } = [];
    public Dictionary<string, Clip> Clips { get; } = [];
    public Dictionary<string, Dictionary<string, string>> Expressions { get; }
    public StateRow[] States { get; }

    /// <summary>The figure as it is drawn on its sheets.</summary>
    public Clip Rest { get; }

    public int BoneIndex(string name) => Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new InvalidDataException($"No bone \"{name}\" is declared before its use.");

    Part AddPart(PartRow row)
    {
        Parts.Add(new(Parts.Count, row.Name ?? row.Art, row.Art, BoneIndex(row.Bone), Point(row.Shift)));
        return Parts[^1];
    }
}
