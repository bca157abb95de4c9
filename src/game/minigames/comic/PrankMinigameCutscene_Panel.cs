namespace ScrumbleDorrin;

/// <summary>One panel of a camera-told cutscene: where the camera looks, and what moves or changes at each press.</summary>
public sealed class PrankMinigameCutscene_Panel : Component
{
    public required Transform cameraPosition;
    public float cameraSize = 5f;
    public PanelObject[] panelObjects = [];

    /// <summary>The last step; a press past it moves on to the next panel.</summary>
    public int totalTweenIndexes;
    public float tweenDuration = 0.5f;

    /// <summary>The press that plays the last step also moves on.</summary>
    public bool progressOnFinalIndex;

    private int currentTweenIndex;
    private PrankMinigameCutscene_Manager? cutsceneManager;

    public sealed class PanelObject
    {
        public required Transform transform;
        public SpriteRenderer? spriteRenderer;
        public PanelTween[] tweens = [];
    }

    public sealed class PanelTween
    {
        public int tweenIndex;

        /// <summary>Where the object goes, and how it turns; none leaves it in place.</summary>
        public Transform? transformReference;

        /// <summary>What the object shows from this step on; none keeps its picture.</summary>
        public Sprite? spriteChange;
    }

    public int CurrentTweenIndex => currentTweenIndex;

    public void InitialisePanel(PrankMinigameCutscene_Manager manager) => cutsceneManager = manager;

    /// <summary>Plays step 0 and gets ready for step 1.</summary>
    public void Begin()
    {
        PlayStep(0);
        currentTweenIndex = 1;
    }

    /// <summary>Plays the next step; false when the panel has none left, or when its last step moves on at once.</summary>
    public bool NavigateForward()
    {
        if (currentTweenIndex > totalTweenIndexes)
            return false;

        PlayStep(currentTweenIndex);
        if (currentTweenIndex == totalTweenIndexes && progressOnFinalIndex)
        {
            currentTweenIndex++;
            return false;
        }

        currentTweenIndex++;
        return true;
    }

    private void PlayStep(int step)
    {
        foreach (var panelObject in panelObjects)
        {
            foreach (var tween in panelObject.tweens.Where(tween => tween.tweenIndex == step))
            {
                if (tween.transformReference is { } target)
                {
                    panelObject.transform.MoveTo(target.Position, tweenDuration);
                    panelObject.transform.RotateTo(target.Rotation, tweenDuration);
                }

                if (tween.spriteChange is { } sprite && panelObject.spriteRenderer is { } renderer)
                    renderer.Sprite = sprite;
            }
        }
    }
}
