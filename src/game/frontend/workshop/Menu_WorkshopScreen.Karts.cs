namespace ScrumbleDorrin;

// The computer drivers' karts: never a body that an earlier slot already has.
public sealed partial class Menu_WorkshopScreen
{
    public void RandomiseAIKarts()
    {
        var roster = PlayerData.Instance;
        ref var rng = ref Rng.Shared;
        List<KartBodyData> pool = [.. kartBodyParts];
        for (var slot = 0; slot < PlayerData.MAX_PLAYER_COUNT; slot++)
        {
            if (slot >= playerCount && pool.Count > 0 && kartWheelParts.Length > 0 && kartEngineParts.Length > 0)
            {
                var body = pool[rng.Range(0, pool.Count)];
                roster.playerInformation[slot].KartBuiltInWorkshop = false;
                roster.SetPlayerKartData(
                    slot, body, kartWheelParts[rng.Range(0, kartWheelParts.Length)], kartEngineParts[rng.Range(0, kartEngineParts.Length)]);

                // A slot with both stickers and a pattern is twice as likely to be worn as one with only either.
                List<int> candidates = [];
                for (var design = 0; design < StickerSlotCount; design++)
                    candidates.AddRange(Enumerable.Repeat(design, Workshop_PlayerArea.DesignMarks(body.bodyIndex, design)));
                if (candidates.Count > 0)
                    roster.SetImageIndex(slot, candidates[rng.Range(0, candidates.Count)]);
            }

            if (roster.playerInformation[slot].BodyData is { } taken)
                pool.Remove(taken);
        }
    }

    private static int StickerSlotCount => AllStickerSaveData.PATTERNS_PER_BODY;
}
