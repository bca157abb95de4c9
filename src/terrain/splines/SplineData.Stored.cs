/*
 * Reads and writes these values directly on the control point at the given index, with no range
 * check on the value; an index outside the list throws. Splines linked by CopyFrom share their
 * points, so a value set through one shows in the other, and GetHashCode does not change.
 */
namespace Zarvel2d;

// The values a point holds for others to read, which the spline itself never does.
public sealed partial class SplineData
{
    public float GetHeight(int index) => m_ControlPoints[index].height;

    public void SetHeight(int index, float value) => m_ControlPoints[index].height = value;

    public bool GetCorner(int index) => m_ControlPoints[index].corner;

    public void SetCorner(int index, bool value) => m_ControlPoints[index].corner = value;

    public float GetBevelCutoff(int index) => m_ControlPoints[index].bevelCutoff;

    public void SetBevelCutoff(int index, float value) => m_ControlPoints[index].bevelCutoff = value;

    public float GetBevelSize(int index) => m_ControlPoints[index].bevelSize;

    public void SetBevelSize(int index, float value) => m_ControlPoints[index].bevelSize = value;

    public int GetSpriteIndex(int index) => m_ControlPoints[index].spriteIndex;

    public void SetSpriteIndex(int index, int value) => m_ControlPoints[index].spriteIndex = value;
}
