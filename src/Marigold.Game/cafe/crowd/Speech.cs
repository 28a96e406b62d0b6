namespace Marigold.Cafes;

/// <summary>One stay at a viewing point: the poses that a visitor goes through, and lines that suit them.</summary>
public sealed class Speech : DataObject
{
    /// <summary>The numbers are those of the visitors' pose graph.</summary>
    public enum IdleAnim { TalkDissapointed, TalkSimple, TalkHands, LookDown, ClapHands, Happy, ArmMovement, Sad, Angry, RandomIdle }

    /// <summary>The least and the most seconds between two lines.</summary>
    public Vector2 speechVariationsDelay = new(2, 6);

    /// <summary>The least and the most seconds for a line.</summary>
    public Vector2 speechVariationsDuration = new(3, 6);

    public List<Term> speechVariations = [];
    public List<Animation> animationParam = [];

    private int speechCounter;

    public void ShuffleSpeechVariations(Chance chance) => (speechVariations, speechCounter) = (speechVariations.Shuffle(chance), 0);

    /// <summary>The lines in turn, round and round.</summary>
    public string GetSpeechVariant() => speechVariations[speechCounter++ % speechVariations.Count].Text;

    public sealed class Animation
    {
        /// <summary>Seconds.</summary>
        public float duration;

        public IdleAnim idleAnimation = IdleAnim.RandomIdle;
    }
}
