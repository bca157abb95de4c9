namespace Cutout;

/// <summary>A component with a tint that tweens and animators can change.</summary>
public interface IColoured
{
    Colour Colour { get; set; }
}
