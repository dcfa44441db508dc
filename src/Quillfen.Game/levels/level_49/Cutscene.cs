using Quillfen.Engine.Animation;

namespace QF_Common.QF_Level_49;

/// <summary>A cut-scene sequence: object i shows for the length of clip i.</summary>
[Serializable]
public sealed class Cutscene
{
    public GameObject?[] sceneObject = [];
    public AnimationClip?[] animationClips = [];
}
