/*
 * Keeps in one place the names that must agree with scenes, saved preferences and animators. The
 * fields are static readonly, not const, so they are set when the type is initialized and cannot
 * serve as case labels or attribute arguments.
 */
using Vandrel.Platform;

/// <summary>Shared constants: scene names, preference keys, the player tag and animator parameter ids.</summary>
public static class LMConstants
{
    public static readonly float NodesMaxDistance = 50f;
    public static readonly string INTRO_SCENE_NAME = "Cutscene";
    public static readonly string TUTORIAL_SCENE_NAME = "TutorialScene edited";
    /// <summary>
    /// IsGamplaySceneLoaded compares the active scene's name with this text exactly, case included,
    /// so renaming the scene means changing it here too.
    /// </summary>
    public static readonly string GAMEPLAY_SCENE_NAME = "GamePlayMain";
    /// <summary>
    /// From here to INTROCUTSCENE_SHOWN the texts are preference keys: changing one leaves values
    /// saved under the old text unread.
    /// </summary>
    public static readonly string CURRENT_QUEST_INDEX = "CurrentQuestIndex";
    public static readonly string CURRENT_CHAPTER_INDEX = "CurrentChapterIndex";
    public static readonly string ALL_QUESTS_COMPLETE = "AllQuestsComplete";
    public static readonly string UNLOCKED_CHAPTERS_COUNT = "UNLOCKED_CHAPTERS_COUNT";
    public static readonly string COMPLETE_QUEST_COUNT = "COMPLETE_QUEST_COUNT";
    /// <summary>
    /// The text lacks the field's JSON ending; the text is what counts as the key.
    /// </summary>
    public static readonly string CHAPTERS_DATA_JSON = "CHAPTERS_DATA";
    public static readonly string TUTORIAL_DONE = "TUTORIAL_DONE";
    public static readonly string INTROCUTSCENE_SHOWN = "INTROCUTSCENE_SHOWN";
    public static readonly string PLAYER_TAG = "Player";
    /// <summary>
    /// Each name is hashed once here, so callers pass an int instead of hashing text at every use.
    /// The text must match the animator's parameter exactly.
    /// </summary>
    public static readonly int isSprinting = Animator.StringToHash("isSprinting");
    public static readonly int ForwardClimbing = Animator.StringToHash("ForwardClimbing");
    public static readonly int StrafeDir = Animator.StringToHash("StrafeDir");
    public static readonly int isClimbingEnd = Animator.StringToHash("isClimbingEnd");
    /// <summary>
    /// The field name and the hashed name differ here, and also for playAdditionalFlyAnimations and
    /// the SHOP_ ids, so search animators for the quoted text.
    /// </summary>
    public static readonly int isDropPressed = Animator.StringToHash("Drop");
    public static readonly int AdditionalRopeFly = Animator.StringToHash("AdditionalRopeFly");
    public static readonly int playAdditionalFlyAnimations = Animator.StringToHash("PlayAdditional");
    public static readonly int inputVertical = Animator.StringToHash("InputVertical");
    public static readonly int landAfterGlide = Animator.StringToHash("LandAfterGlide");
    public static readonly int RopeFlying = Animator.StringToHash("RopeFlying");
    public static readonly int SHOP_MELEE_ANIMATION = Animator.StringToHash("Melee");
    public static readonly int SHOP_PISTOL_ANIMATION = Animator.StringToHash("Pistol");
    public static readonly int SHOP_RIFLE_ANIMATION = Animator.StringToHash("Rifle");
    public static readonly int SHOP_FACE_ANIMATION = Animator.StringToHash("FaceProps");
    public static readonly int SHOP_SKIN_ANIMATION = Animator.StringToHash("Skin");
    public static readonly int RIFLE_EQUIPPED = Animator.StringToHash("RifleEquipped");
}
