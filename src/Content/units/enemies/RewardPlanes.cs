/*
 * Builds the flying prize carrier as one template. The halo and the prize icon hang from the
 * skeleton's cargo bone, so they move with the animation. SplineFollower carries the plane along,
 * while RoutePilot mirrors the model to its heading and despawns it at the route's end. The
 * collectible is handed the same icon renderer that is made here without a sprite.
 */
namespace Valdrun.Content;

/// <summary>The harmless plane with a prize slung under it.</summary>
public static class RewardPlanes
{
    public static Template Plane { get; } =
        new(
            "flyRewardPlane",
            plane =>
            {
                plane.Layer = Layers.Props;
                var model = plane.Child("Model");
                var cargo = model.Add(new Skeleton(Rigs.RewardPlane) { StartClip = "move" }).Bone("cargo");
                cargo
                    .Child("Halo")
                    .Add(
                        new SpriteRenderer
                        {
                            Sprite = Art.Get("fx/glow"),
                            Size = new(2.4f),
                            Color = Effects.Ember.Faded(0.8f),
                            SortingOrder = -1,
                        }
                    );
                var icon = cargo.Child("Prize").Add(new SpriteRenderer { SortingOrder = 1 });
                // The icon sits under the model and inherits its mirroring. When RoutePilot sets
                // the scale to -1, this second flip cancels the first, so the prize does not
                // appear reversed.
                plane.Add(new Hooks { EachFrame = () => icon.FlipX = model.Scale.X < 0 });

                // The box hangs low to take in the cargo: 2.2 high and centred at -0.45, it
                // reaches from -1.55 to 0.65.
                plane.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Size = new(2.6f, 2.2f),
                        Offset = new(0, -0.45f),
                    }
                );
                plane.Add(new SplineFollower { Turn = FollowerTurn.Lean });
                plane.Add(new RoutePilot(model));
                plane.Add(new Despawner());
                plane.Add(
                    new AirplaneCollectible
                    {
                        icon = icon,
                        claimSize = 0.85f,
                        explosionFeedBack = plane.Blast(Effects.PrizeBurst, AudioGroupConstrant.Reward, 0.08f),
                        collection = Vars.BattleRewards,
                        stateGame = Vars.LevelState,
                        defaultHomming = Vars.DefaultHoming,
                        currentLevel = Vars.LevelChosen,
                    }
                );
                plane.Add(
                    new AirPlaneTutorial
                    {
                        guideText = "Shoot this plane to win what it carries!",
                        deltaPos = new(0, -2.8f),
                        currentLevel = Vars.LevelChosen,
                    }
                );
            }
        );
}
