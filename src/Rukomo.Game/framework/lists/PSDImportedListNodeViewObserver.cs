namespace Rukomo.Game;

/// <summary>The base of one row of a <see cref="PSDImportedListCreator{TView, TNode, TData}"/>.</summary>
public class PSDImportedListNodeViewObserver<TView, TData> : Component
{
    public TView? viewReference { get; private set; }
    public TData? param { get; private set; }

    public virtual void InitializeOriginal(TView aView) => viewReference = aView;

    public virtual void InitializeClone(TData aParam) => param = aParam;
}
