/*
 * Runs the water as a row of columns, each a damped spring around the rest height render.depth,
 * and lets pushes travel between them. The wave methods only add to velocities; SimulateStep then
 * integrates the columns, spreads height differences to the neighbours, damps the edges and
 * finally lifts what floats. Values are per step, with no time factor. The column arrays come from
 * the mesh build, so a step moves nothing until isMeshCreated is set.
 */
namespace Zarvel2d;

public sealed partial class SplineWater2DSurface
{
    /// <summary>
    /// Columns at or below this speed count as still when SimulateStep looks for the range that
    /// Spread has to cover.
    /// </summary>
    private const float MOVING = 0.0001f;

    [NotCloned]
    private float[] leftDeltas = [];

    [NotCloned]
    private float[] rightDeltas = [];

    /// <summary>Gives one column a push.</summary>
    public void SimulateWaveAtIndex(int pos, float force)
    {
        // The index wraps on open surfaces too: with 10 columns, -1 pushes column 9.
        var n = ColumnCount;
        if (n > 0)
            velocities[Wrap(pos, n)] += force;
    }

    /// <summary>Shares a push among <paramref name="size"/> columns from <paramref name="pos"/> on.</summary>
    public void SimulateWaveAreaAtIndex(int pos, float force, int size)
    {
        var n = ColumnCount;
        if (n == 0 || size >= n || size <= 0)
            return;

        // On an open surface, shares that fall past an end are lost: a force of 6 over 3 columns,
        // starting at the last but one, gives 2 to each of two columns.
        for (var i = 0; i < size; i++)
        {
            if (IsClosed)
                velocities[Wrap(pos + i, n)] += force / size;
            else if (pos + i >= 0 && pos + i < n)
                velocities[pos + i] += force / size;
        }
    }

    /// <summary>The last column is never picked.</summary>
    public void SimulateWaveAtRandomPos(float force)
    {
        if (ColumnCount > 0)
            velocities[RandomColumn(ref Rng.Shared)] += force;
    }

    public void SimulateWaveAtRandomPosArea(float force, int size) => SimulateWaveAtRandomPosArea(force, size, ref Rng.Shared);

    /// <summary>As the other, with the column drawn from <paramref name="rng"/>: a splash that is only there to be seen
    /// draws from the picture's own stream, so that how many frames it was on show never moves the game's.</summary>
    public void SimulateWaveAtRandomPosArea(float force, int size, ref Rng rng)
    {
        var n = ColumnCount;
        if (n == 0 || size >= n)
            return;

        var k = RandomColumn(ref rng);
        // Below 2 the size no longer matters and one column takes the full force.
        if (size < 2)
            SimulateWaveAtIndex(k, force);
        else
            SimulateWaveAreaAtIndex(k, force, size);
    }

    /// <summary>One physics step of the columns, then the lift of what floats in them.</summary>
    public void SimulateStep()
    {
        if (water is not { currWaves: { } waves, currRender: { } render } || !IsActive || !IsEnabled)
            return;

        FindSpline();
        if (spline is null)
            return;

        if (!isMeshCreated)
        {
            UpdateMeshes();
            return;
        }

        var n = ColumnCount;
        var (energy, first, last) = (0f, -1, -1);
        for (var i = 0; i < n; i++)
        {
            // Uses the height and velocity from before the step. With rest 3, height 4,
            // springconstant 0.02, mass 1 and no velocity, the column stays at 4 now and gets the
            // velocity -0.02, which moves it in the next step.
            accelerations[i] = -(waves.springconstant * (y[i] - render.depth) + waves.damping * velocities[i]) / waves.mass;
            y[i] += velocities[i];
            velocities[i] += accelerations[i];
            var speed = MathF.Abs(velocities[i]);
            energy += speed;
            if (speed > MOVING)
            {
                first = first < 0 ? i : first;
                last = i;
            }
        }

        // In calm water the spreading and edge damping are skipped, while the springs above go on
        // settling.
        if (energy > minEnergyToCalculateWaves)
        {
            Spread(waves.spread, Math.Max(0, water.fluidityPasses), first, last);
            DampEdges(waves, render.depth);
        }

        if (touchingCollidersOther.Count > 0 && water.currPhysics is { physicsEnabled: true })
            UpdateFloatingObjects();
    }

    private static int Wrap(int index, int n) => ((index % n) + n) % n;

    /// <summary>
    /// A lone column is returned without a draw, so rng does not advance.
    /// </summary>
    private int RandomColumn(ref Rng rng) => ColumnCount == 1 ? 0 : rng.Range(0, ColumnCount - 1);

    private void Spread(float q, int passes, int first, int last)
    {
        var n = ColumnCount;

        // Kept between steps: every entry that a pass reads it has written first.
        if (leftDeltas.Length != n)
            (leftDeltas, rightDeltas) = (new float[n], new float[n]);
        var (left, right) = (leftDeltas, rightDeltas);
        var moving = first >= 0;
        if (!IsClosed)
        {
            // Each pass carries a wave one column further, hence the margin: with 8 passes and
            // columns 10 to 12 of 100 moving, the loops cover 2 to 19. With no moving column the
            // range is empty.
            var (from, to) = moving ? (Math.Max(first - passes, 0), Math.Min(last + passes, n)) : (0, 0);
            for (var pass = 0; pass < passes; pass++)
            {
                // Heights are only read here and change in the second loop, so the differences of
                // a pass do not depend on the order of the columns.
                for (var i = from; i < to; i++)
                {
                    if (i > 0)
                        velocities[i - 1] += left[i] = q * (y[i] - y[i - 1]);
                    if (i < n - 1)
                        velocities[i + 1] += right[i] = q * (y[i] - y[i + 1]);
                }

                for (var i = from; i < to; i++)
                {
                    if (i > 0)
                        y[i - 1] += left[i];
                    if (i < n - 1)
                        y[i + 1] += right[i];
                }
            }

            return;
        }

        var (inner, innerEnd) = moving ? (Math.Max(first - passes, passes), Math.Min(last + passes, n - passes)) : (0, 0);
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < n; i++)
            {
                velocities[Wrap(i - 1, n)] += left[i] = q * (y[i] - y[Wrap(i - 1, n)]);
                velocities[Wrap(i + 1, n)] += right[i] = q * (y[i] - y[Wrap(i + 1, n)]);
            }

            for (var i = inner; i < innerEnd; i++)
            {
                y[Wrap(i - 1, n)] += left[i];
                y[Wrap(i + 1, n)] += right[i];
            }

            // The band around the seam is handled apart from the inner range, which leaves it out:
            // with 100 columns and 8 passes it is 92 to 99, then 0 to 7.
            for (var l = 0; l < 2 * passes; l++)
            {
                var i = Wrap(n - passes + l, n);
                y[Wrap(i - 1, n)] += left[i];
                y[Wrap(i + 1, n)] += right[i];
            }
        }
    }

    private void DampEdges(Water2DMaterial.WaterWavesSettings waves, float rest)
    {
        var count = water!.restrictedEdgePointCount;
        var (above, under) = (waves.restrictForceOnEdgesAbove, waves.restrictForceOnEdgesUnder);
        if (count < 1 || (above <= 0f && under <= 0f))
            return;

        var n = ColumnCount;
        for (var j = 0; j < count && j < n; j++)
        {
            // With a count of 4 and a restriction of 0.8, the end column keeps 0.2 of its rise and
            // the next ones 0.4, 0.6 and 0.8. This compounds over the steps.
            var t = (float)j / count;
            var keptAbove = Maths.Lerp(1f - above, 1f, t);
            var keptUnder = Maths.Lerp(1f - under, 1f, t);
            Damp(j);
            Damp(n - 1 - j);

            void Damp(int column)
            {
                var rise = y[column] - rest;
                if (rise > 0f)
                {
                    rise *= keptAbove;
                    if (waves.waveLimitTop)
                        rise = MathF.Min(rise, waves.waveLimitDistance);
                    y[column] = rest + rise;
                }
                else if (rise < 0f)
                {
                    y[column] = rest + keptUnder * rise;
                }
            }
        }
    }
}
