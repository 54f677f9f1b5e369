/*
 * Starts an asynchronous scene load, on start if LoadDefaultScene is set or else when
 * InitiateLoading is called, and copies its progress to the fill each frame. The fill is optional:
 * without one the scene still loads.
 */
using Vandrel.Platform;

/// <summary>Loads a scene by build position and shows the load's progress in a fill.</summary>
public sealed class Loading : Component
{
    public int DefaultSceneIndex;
    public bool LoadDefaultScene;
    public Image? LoadingFiller;
    public AsyncOp? LoaderSync;
    public bool IsLoading;

    protected override void OnStart()
    {
        if (LoadDefaultScene) InitiateLoading();
    }

    public void InitiateLoading() => InitiateLoading(DefaultSceneIndex);

    public void InitiateLoading(int Index)
    {
        IsLoading = true;
        LoaderSync = World.LoadSceneAsync(Index);
    }

    protected override void OnFrame()
    {
        if (IsLoading && LoadingFiller is not null && LoaderSync is not null) LoadingFiller.FillAmount = LoaderSync.Progress;
    }
}
