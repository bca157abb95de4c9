namespace Cutout;

/// <summary>A component that hears when its object gains and loses the selection.</summary>
public interface ISelectionHandler
{
    void OnSelect();

    void OnDeselect();
}
