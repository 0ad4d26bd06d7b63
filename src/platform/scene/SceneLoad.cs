namespace Korvell.Platform.Scenes;

/// <summary>A scene that is being built in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float Built = 0.9f;

    private IEnumerator<float>? work;

    internal SceneLoad(Scene scene, SceneRecipe recipe, bool additive)
    {
        Scene = scene;
        Additive = additive;
        work = recipe(scene).GetEnumerator();
    }

    public Scene Scene { get; }
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    /// <summary>While false, the built scene is held back and the old one goes on.</summary>
    public bool MayActivate { get; set; } = true;

    internal bool Additive { get; }
    internal bool IsBuilt => work is null;

    internal void BuildSome()
    {
        if (work?.MoveNext() == true)
        {
            // Stay short of Built, which promises that nothing is left to do.
            Progress = MathF.Max(Progress, Math.Clamp(work.Current, 0, 0.99f) * Built);
            return;
        }

        work = null;
        Progress = Built;
    }

    internal void Complete() => Progress = 1;
}
