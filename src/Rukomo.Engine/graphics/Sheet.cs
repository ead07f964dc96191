namespace Rukomo.Engine;

/// <summary>One unit of the stacking order that drawing and hit testing share: a canvas, or a lone object.</summary>
readonly record struct Sheet(SceneObject Root, bool IsCanvas, int Layer, float Z, int Index)
{
    public static List<Sheet> BackToFront()
    {
        List<Sheet> sheets = [];
        foreach (var root in World.Current.Graph.Roots)
            Gather(root, 0, onCanvas: false, sheets);
        sheets.Sort(static (a, b) => (a.Layer, b.Z, a.Index).CompareTo((b.Layer, a.Z, b.Index)));
        return sheets;
    }

    /// <summary>Whether a child of one of this sheet's objects is part of the sheet too.</summary>
    public bool Holds(SceneObject child) => IsCanvas && child.IsActive && child.TryGet<Canvas>() is null;

    static void Gather(SceneObject one, float parentZ, bool onCanvas, List<Sheet> sheets)
    {
        if (!one.IsActive)
            return;
        var z = parentZ + one.Z;
        var canvas = one.TryGet<Canvas>();
        if (canvas is not null || (!onCanvas && (one.TryGet<Graphic>() is not null || one.TryGet<HitArea>() is not null)))
            sheets.Add(new(one, canvas is not null, canvas?.Layer ?? 0, z, sheets.Count));
        for (var i = 0; i < one.Children.Count; i++)
            Gather(one.Children[i], z, onCanvas || canvas is not null, sheets);
    }
}
