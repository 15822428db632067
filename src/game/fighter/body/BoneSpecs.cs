namespace GlassJaw;

/// <summary>How one kind of limb is built: its bone, body, joint, strike volumes, look and attachments.</summary>
public sealed class BoneSpecs
{
    public const string None = "None";

    /// <summary>What the two parent fields may name.</summary>
    public static readonly IReadOnlyList<string> Bones = [None, "Root", "Torso", "Head", "Arm", "Forearm", "Leg", "Shin", "Hand"];

    public string name = "";
    public float length;

    /// <summary>The parent in the animated skeleton.</summary>
    public string boneParent = None;

    /// <summary>The parent in the physical body.</summary>
    public string limbParent = None;

    /// <summary>Degrees in the fighter's frame, not the parent's.</summary>
    public float initialRotation;

    /// <summary>Where it starts, as a fraction of the parent's length.</summary>
    public float percentAlongPosition;

    public PhysShape physShape;

    /// <summary>There is a right and a left one; <see cref="symetricType"/> says which of them are built.</summary>
    public bool symetrical;

    public Sides symetricType;

    /// <summary>The right bone drives whichever limb of the pair leads in <see cref="leadGroup"/>.</summary>
    public bool useSymetricAnim;

    public string leadGroup = "";

    /// <summary>The joint is not mirrored when the fighter faces left.</summary>
    public bool ignoreFacingAnim;

    /// <summary>Poses may give this bone's end a point to reach.</summary>
    public bool giveIk;

    public float initialIkDistancePercent;
    public float minIkDistancePercent;
    public bool counterParentLimbRotation;
    public bool freezeRotationZ;
    public CollisionDetection collisionDetectionMode;
    public bool isKinematic;
    public bool customLimbMass;
    public float limbMass;
    public bool customLimbDrag;
    public float limbDrag;
    public bool customBoneWidth;
    public float boneWidth;
    public bool customPhysicsMaterial;
    public PhysicsMaterial? physcisMaterial;

    /// <summary>Without a parent limb, hinge it to the world.</summary>
    public bool hasNoneParentedHinge;

    public bool useSpring = true;
    public bool customSpring;
    public float spring;
    public bool customDamper;
    public float damper;

    /// <summary>The limits are degrees clockwise from the built pose, for a fighter that faces right.</summary>
    public bool useLimits;

    public float limitMin;
    public float limitMax;

    /// <summary>The left limb gets the limits mirrored.</summary>
    public bool symeticrLimits;

    public List<StrikeAreaSettings> strikeAreas = [];
    public bool hasSpringWeakner;
    public bool hasIncreasedSolvers;
    public bool hasWallCollisionSound;
    public string wallImpactSoundGroup = "";
    public bool hasDustKicker;
    public bool hasSplitsDustKicker;
    public Template? dustPrefab;
    public List<Attachment> attachments = [];
    public bool hasLineConnector;

    /// <summary>The connector has no outline.</summary>
    public bool halfLineConnector;

    public bool hasSpriteSwapper;
    public string spriteSwaperSheetName = "";
    public bool hasLimbHighlightSprite;

    /// <summary>Draw the limb as a round-ended line instead of its sprite.</summary>
    public bool useShapes;

    public bool EnableHinge => limbParent != None || hasNoneParentedHinge;
    public bool ShowNoneParentHinge => limbParent == None;
}
