namespace ScrumbleDorrin.Playtest;

/// <summary>
/// Drives every human kart through its player's own keys or pad, like a good player; or, steady, like a child who only holds
/// the throttle and presses whatever lights up; or mashing, like a child who presses the buttons again and again. Without
/// transforms, no pilot ever transforms, so that a race can be set beside the same race with transformations.
/// </summary>
internal sealed class Autopilot(Playthrough game, Piloting way = Piloting.Good, bool transforms = true, int phase = 0)
{
    private readonly List<Pilot> pilots = [];
    private bool isOn;

    public void Switch(bool on)
    {
        if (on && !isOn)
            game.Stepping += Step;
        else if (!on)
            game.Stepping -= Step;

        isOn = on;
        LetGo();
    }

    private void Step()
    {
        if (pilots is [{ IsAlive: false }, ..])
            LetGo();
        if (pilots.Count == 0)
            pilots.AddRange(Stage.FindAll<PlayerController>().Where(racer => !racer.isAI).Select(racer => new Pilot(racer, game.Devices, way, transforms, phase)));

        foreach (var pilot in pilots)
            pilot.Drive();
    }

    private void LetGo()
    {
        pilots.ForEach(pilot => pilot.LetGo());
        pilots.Clear();
    }
}
