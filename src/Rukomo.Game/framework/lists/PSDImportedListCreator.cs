namespace Rukomo.Game;

/// <summary>Fills its object with one copy of a template row for each item of data, reusing a pool of rows if it has one.</summary>
public abstract class PSDImportedListCreator<TView, TNode, TData> : Component where TNode : PSDImportedListNodeViewObserver<TView, TData>, new()
{
    readonly List<SceneObject> listNodes = [];
    readonly List<SceneObject> listNodePool = [];
    IReadOnlyList<TData> lastListedData = [];

    /// <summary>Pooled rows are shown and hidden by their opacity instead of their switch.</summary>
    bool isEnableAlphaActivate;

    public required TView refNodeView { get; init; }
    public required Template refNodeTemplate { get; init; }
    public bool isExistPool => listNodePool.Count > 0;

    public virtual IReadOnlyList<SceneObject> GetAllNodes() => listNodes;

    public IReadOnlyList<TData> GetLastListedData() => lastListedData;

    /// <summary>Builds the rows anew when their number no longer matches the data; true if it did.</summary>
    public virtual bool UpdateScrollView()
    {
        if (!IsUpdateList())
            return false;
        foreach (var row in listNodes.Except(listNodePool))
            Utils.SafeDestroyImmediate(row);
        listNodes.Clear();
        CreateScrollView();
        return true;
    }

    public void CreatePoolObjects(int aObjectNum, bool aIsEnableAlphaActivate)
    {
        if (listNodePool.Count >= aObjectNum)
            return;
        isEnableAlphaActivate = aIsEnableAlphaActivate;
        for (var i = 0; i < aObjectNum; i++)
        {
            var row = NewRow();
            row.Name += "(pool)";
            foreach (var group in row.AllBelow<Group>().Where(_ => isEnableAlphaActivate))
                group.IgnoresParents = false;
            ShowPooled(row, shown: false);
            listNodePool.Add(row);
        }
    }

    protected abstract IReadOnlyList<TData> GetDataForCreateList();

    protected virtual bool IsUpdateList() => (lastListedData = GetDataForCreateList()).Count != listNodes.Count;

    protected virtual void CreateScrollView()
    {
        foreach (var (index, item) in lastListedData.Index())
        {
            var row = index < listNodePool.Count ? ShowPooled(listNodePool[index], shown: true) : NewRow();
            InitializeOriginalNode(row).InitializeClone(item);
            MoveNode(row, listNodes.Count);
            listNodes.Add(row);
        }
        foreach (var spare in listNodePool.Skip(lastListedData.Count))
            ShowPooled(spare, shown: false);
    }

    /// <summary>The row's component, added if it is missing, and told its view.</summary>
    protected virtual TNode InitializeOriginalNode(SceneObject row)
    {
        var node = Utils.AddComponentOnce<TNode>(row);
        node.InitializeOriginal(refNodeView);
        return node;
    }

    protected virtual void MoveNode(SceneObject row, int index) { }

    protected override void OnEnabled() => UpdateScrollView();

    protected override void OnStart() => UpdateScrollView();

    SceneObject NewRow() => PrefabFactory.instance.CreateInstance(refNodeTemplate, Object);

    SceneObject ShowPooled(SceneObject row, bool shown)
    {
        row.Show(shown || isEnableAlphaActivate);
        if (isEnableAlphaActivate)
        {
            var group = Utils.AddComponentOnce<Group>(row);
            (group.Alpha, group.CatchesTaps) = (shown ? 1 : 0, shown);
        }
        return row;
    }
}
