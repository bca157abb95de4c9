namespace ScrumbleDorrin.Playtest;

/// <summary>Drives every human kart through its player's own keys or pad, like a good player.</summary>
internal sealed class Autopilot(Playthrough game)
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
            pilots.AddRange(Stage.FindAll<PlayerController>().Where(racer => !racer.isAI).Select(racer => new Pilot(racer, game.Devices)));

        foreach (var pilot in pilots)
            pilot.Drive();
    }

    private void LetGo()
    {
        pilots.ForEach(pilot => pilot.LetGo());
        pilots.Clear();
    }
}
