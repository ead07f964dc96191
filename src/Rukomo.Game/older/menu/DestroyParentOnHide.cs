namespace Rukomo.Game;

/// <summary>A menu icon does nothing while its window exists, so a window that is merely hidden has to go altogether.</summary>
sealed class DestroyParentOnHide : Component
{
    protected override void OnDisabled() => Object.Parent!.Destroy();
}
