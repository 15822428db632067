/*
 * Holds the hit rules that the ball and the bonus dummy share, as extensions of IBonusTarget.
 * CollectSpots must run before any hit, because hits look up spotsData and spots by the same
 * index. TakeCritHit is the main path: it finds the spot that was met, plays the outcome for its
 * type, marks or breaks the spot, and pays through GoldAward. DoNormalEffectAndSound is the way
 * out for blows that achieve nothing.
 */
namespace GlassJaw;

/// <summary>What a hit on a bonus target shows and pays, by the spot that it meets.</summary>
public static class BonusTarget
{
    private const string SpotsPath = "Head/Spots";
    private const float CritSlowDown = 0.75f;

    extension(IBonusTarget target)
    {
        private ControllerBase Controller => target.Owner.Require<ControllerBase>();

        // The co-op figure is rounded to a multiple of 5 before the stronger rates multiply it. 10
        // gold at a multiplier of 1.5 gives 15, and so 30 and 60 for strong and super.
        public int GoldToGivePerHit(bool ignoreCoop) => ignoreCoop || !GameManager.i.IsCampaignCoopLevel
            ? target.goldToGivePerHit
            : Utils.RoundToLotsOfNumber(5, target.coopGoldToGiveMultiplier * target.goldToGivePerHit);

        public int GoldToGivePerHitStrong(bool ignoreCoop) => 2 * target.GoldToGivePerHit(ignoreCoop);

        public int GoldToGivePerHitSuper(bool ignoreCoop) => 4 * target.GoldToGivePerHit(ignoreCoop);

        public bool HasSpot(SpotType type) => target.spotsData.Exists(spot => spot.spotType == type);

        // The removal has to be immediate, since InitSpots adds a new object at the same path
        // straight afterwards and later lookups go by that path.
        public void ClearSpots() => target.Owner.Find(SpotsPath)?.DestroyNow();

        public void InitSpots()
        {
            target.ClearSpots();
            var parent = new SceneObject("Spots", target.Owner.Child("Head"));
            // The spots are made in the order of spotsData, which is what lets the collected list
            // match it by index.
            foreach (var spot in target.spotsData)
                spot.Init(parent, target.config);
        }

        // Each call flips the sign, so a second call on the same spots would turn them back.
        public void SpotsFacing()
        {
            if (target.Controller.startFacing == HumanidController.FacingSide.Left && target.Owner.Find(SpotsPath) is { } parent)
                parent.LocalScale = parent.LocalScale.WithY(-parent.LocalScale.Y);
        }

        /// <summary>Readies the spots for play, building them first if no body generator has.</summary>
        public void CollectSpots()
        {
            if (target.Owner.Find(SpotsPath) == null)
                target.InitSpots();
            target.SpotsFacing();
            // Entries left from an earlier collection would shift the indexes away from spotsData.
            target.spots.Clear();
            target.Owner.Child(SpotsPath).CollectInChildren(target.spots);
        }

        /// <summary>-1 for the bare ball.</summary>
        public int GetHitSpotIndex(float hitAngle)
        {
            // Searching from the end lets the later of two overlapping arcs win. Broken wood is
            // disabled and passed over, so the next hit there meets an arc beneath it or the bare
            // ball.
            var index = target.spotsData.Count - 1;
            while (index >= 0 && !(target.spots[index].Enabled && target.spotsData[index].Covers(hitAngle)))
                index--;
            return index;
        }

        /// <summary>The kind of spot that a strike meets; none for the bare ball.</summary>
        public SpotType? SpotMetBy(StrikeArea strikeArea, Collider collider) =>
            target.HitSpotIndex(strikeArea, collider) is var index and >= 0 ? target.spotsData[index].spotType : null;

        /// <summary>A blow that does nothing to wood or metal.</summary>
        public void DoNormalEffectAndSound(StrikeArea strikeArea, Collider collider, bool isWood) =>
            HitsManager.DoDullHit(strikeArea, collider, target.Owner.Require<HitController>(), isWood);

        /// <summary>Everything that a critical hit does except the push of a blow that a spot has stopped.</summary>
        /// <param name="strikeArea">What struck.</param>
        /// <param name="collider">The head.</param>
        /// <param name="knife">A knife that is to stick, in place of the knockout's effect.</param>
        public void TakeCritHit(StrikeArea strikeArea, Collider collider, ThrownKnife? knife)
        {
            // Both are taken first, as a knife that sticks moves its strike area.
            var (index, point) = (target.HitSpotIndex(strikeArea, collider), collider.ClosestPoint(strikeArea.Owner.Position));
            // The type is kept from before the spot is struck. Looked up again after StrikeSpot,
            // broken wood would no longer be found and the hit would pay as a bare one.
            SpotType? type = index < 0 ? null : target.spotsData[index].spotType;
            if (type is SpotType.metal or SpotType.spike)
                target.DoNormalEffectAndSound(strikeArea, collider, isWood: false);
            else if (type is SpotType.wood or SpotType.woodGold)
                target.SplitWood(strikeArea, collider);
            else
                target.TakeCleanHit(strikeArea, collider, knife);

            HitsManager.DoHitScreenShake(strikeArea);
            CameraManager.i.DoZoom();

            if (index >= 0)
                target.StrikeSpot(index, strikeArea);
            else if (collider.Owner.Find("Highlight")?.Get<Renderer>() is { } overlay)
                target.highlightTween = Highlight.Flash(target.highlightTween, overlay, target.highlightIntensity, target.highlightTweenTime);
            target.Pay(type, point);
        }

        private int HitSpotIndex(StrikeArea strikeArea, Collider collider)
        {
            var head = target.Owner.Child("Head");
            var angle = Utils.AngleBetweenTwoPoints(head.Position, collider.ClosestPoint(strikeArea.Owner.Position));
            // Turns a world angle into the spots' measure, from the head's own top. A point
            // straight above is at 90 degrees, which gives 0 on an upright head and 330 on one
            // with a rotation of 30.
            return target.GetHitSpotIndex(Utils.WrapInRange(angle - 90 - head.Rotation, 0, 360));
        }

        // Unlike a clean hit, this brings no slow motion, no force on the head and no
        // follow-through.
        private void SplitWood(StrikeArea strikeArea, Collider collider)
        {
            var color = strikeArea.isArmored ? strikeArea.armorColor : target.config.woodSpriteColor;
            HitsManager.DoOnHitEffect(strikeArea, collider, target.armorBreakEffectPrefab, HitsManager.Behind(target.Controller), color, 1);
            HitsManager.DoWoodBreak(strikeArea);
        }

        private void TakeCleanHit(StrikeArea strikeArea, Collider collider, ThrownKnife? knife)
        {
            // A sticking knife replaces only the effect and the knockout sound. The slow motion,
            // the force and the follow-through below apply either way.
            if (knife != null)
            {
                knife.Stick(collider as CircleCollider, Color.Lerp(target.Controller.color, Color.Black, 0.5f));
            }
            else
            {
                var color = strikeArea.isArmored ? strikeArea.armorColor : strikeArea.controller.color;
                HitsManager.DoOnHitEffect(strikeArea, collider, strikeArea.critHitEffectPrefab, HitsManager.Behind(target.Controller), color, 1);
                HitsManager.CalculateAndPlayHitSound(strikeArea, "Knockout", 1);
            }

            TimeManager.i.KnockoutSlowDown(CritSlowDown, false);
            HitsManager.ApplyHitForce(strikeArea, collider, 1, false);
            strikeArea.FollowThrough();
        }

        private void StrikeSpot(int index, StrikeArea strikeArea)
        {
            var spot = target.spots[index];
            spot.hitSpot(target.highlightTweenTime);
            if (!target.spotsData[index].IsWood)
                return;

            // The spot is switched off but stays in the list, so the indexes of the others hold.
            spot.Enabled = false;
            spot.EjectFragments(strikeArea);
        }

        // With 10 gold per hit, the bare ball pays 10, a bonus arc 20 and gold wood 40. Plain
        // wood, metal and spikes come to 0, and Give then returns before it shows or plays
        // anything.
        private void Pay(SpotType? type, Vector2 point)
        {
            var gold = type switch
            {
                null => target.GoldToGivePerHit(false),
                SpotType.bonus => target.GoldToGivePerHitStrong(false),
                SpotType.woodGold => target.GoldToGivePerHitSuper(false),
                _ => 0,
            };
            new GoldAward(gold, IsBonus: type != null, point, Angle: target.Controller.IsPlayer1 ? -180 : 0, Size: type == null ? 1 : 1.5f)
                .Give(target, target.goldHitEffectNumber);
        }
    }
}
