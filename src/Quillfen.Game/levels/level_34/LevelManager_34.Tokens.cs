/*
 * Holds the strings under which the level records its steps, shared by the live methods, which
 * write them with Save, and the replay table, which restores their effects. Some mark one part of
 * a counted step, others the completed step. Part tokens are grouped in arrays so that one replay
 * row can raise the right counter for each. The text is the key to saved progress: changing a
 * value, even its spaces or capitals, leaves steps saved under the old text unrecognised.
 */
namespace QF_Common.QF_Level_34;

public sealed partial class LevelManager_34
{
    /// <summary>Level 34's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string Prescription = "Prescription";
        public const string Money = "Money";
        public const string MobileCollected = "MobileCollected";
        public const string PantientCollectIncrement = "PantientCollectIncrement";
        public const string TabletBottle = "TabletBottle";
        public const string Tablet = "Tablet";
        public const string TabletBottleHideProcess = "TabletBottleHideProcess";
        /// <summary>
        /// Counts into medicianDragCount, while the similar PrescriptionDragInMedicianZS counts
        /// into callprocess; swapping the two would advance the wrong step.
        /// </summary>
        public const string PrescriptionDrag = "PrescriptionDrag";
        public const string TabletBottleDrag = "TabletBottleDrag";
        public const string MedicianZSDragProcess = "MedicianZSDragProcess";
        public const string TabletBottleCollectInZS = "Tablet Bottle Collect In ZS";
        public const string PrescriptionCollectInMedicianZS = "Prescription Collect In Medician ZS";
        public const string MedicalObjectCollect = "MedicalObjectCollect";
        public const string TabletCollectInner = "TabletCollectInner";
        public const string TabletBottleCollectInner = "TabletBottleCollectInner";
        public const string PrescriptionDragInMedicianZS = "PrescriptionDragInMedicianZS";
        public const string TabletBottleDragInMedicianZS = "TabletBottleDragInMedicianZS";
        /// <summary>
        /// Saved by IsClueViewInPhoneCall through CallProcessBefore, as one of the five call steps,
        /// besides that method's own token.
        /// </summary>
        public const string CallNumberZS = "CallNumberZS";
        public const string CallProcessBefore = "CallProcessBefore";
        public const string CuttScene = "CuttScene";
        public const string CoffeeTextSeeAfterZSTrueProcess = "CoffeeTextSeeAfterZSTrueProcess";
        public const string IsClueViewInPhoneCall = "IsClueViewInPhoneCall";
        public const string PhoneCallSolvingCompleted = "PhoneCallSolvingCompleted";
        public const string PhoneCallAtendSpeaking = "PhoneCallAtendSpeaking";
        public const string Collected = "Collected";
        public const string FIrstHintCompleted = "FIrstHintCompleted";
        public const string AfterCoffeeDrag = "AfterCoffeeDrag";
        public const string TabletDragProcess = "TabletDragProcess";
        public const string Bg2SolvingClueviewed = "Bg2SolvingClueviewed";
        public const string Bg2SolvingCompleted = "Bg2SolvingCompleted";
        public const string AfterLadderScrewdriverDrag = "AfterLadderScrewdriverDrag";
        public const string ShowTaskOneCompleted = "ShowTaskOneCompleted";
        public const string ShowTaskTwoCompleted = "ShowTaskTwoCompleted";
        /// <summary>
        /// PuzzleCompleted tests this token before saving it, so the duct adds its progress step
        /// only once.
        /// </summary>
        public const string ShowTaskThreeCompleted = "ShowTaskThreeCompleted";
        public const string ScrewDriverInventory = "ScrewDriverInventory";
        public const string MedicalZSTextOff = "MedicalZSTextOff";

        /// <summary>
        /// Each array is as long as its step's Needed constant: 3, 2, 2, 2 and 5. A part counted
        /// live but missing from its array would not be counted again on replay.
        /// </summary>
        public static readonly string[] PatientObjects = [Prescription, Money, MobileCollected];
        public static readonly string[] TabletObjects = [TabletBottle, Tablet];
        public static readonly string[] MedicineDrags = [PrescriptionDrag, TabletBottleDrag];
        public static readonly string[] MedicalObjects = [TabletBottleCollectInZS, PrescriptionCollectInMedicianZS];
        public static readonly string[] CallSteps = [TabletCollectInner, TabletBottleCollectInner, PrescriptionDragInMedicianZS, TabletBottleDragInMedicianZS, CallNumberZS];
    }
}
