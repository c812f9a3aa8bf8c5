/*
 * Connects models to the components that apply the player's customization choices. Dress handles a
 * man and a woman, Fit a tractor with its tools, and Retarget the walker's animation and carried
 * stack. Most components go on the owner and only hold references to the parts they change. Each
 * call adds new components, so the methods are meant to run once for each set of models.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using static Fennox.Monetization.CustomizationItemCategories;
using static Fennox.Monetization.CustomizationItemCategoriesTractor;

namespace Fennox.Content.Scenes;

/// <summary>Makes models wear what the player has chosen.</summary>
/// <param name="owner">Always active, so that a hidden model misses no change.</param>
public sealed class Dressing(SceneObject owner)
{
    /// <summary>Dresses a pair of bodies and shows the chosen one. Returns his changer, then hers.</summary>
    public CustomizationAppearanceChanger[] Dress(PersonRig man, PersonRig woman)
    {
        // One component serves both bodies, as does the gender swapper below; the appearance
        // changers are made one to a body.
        owner.Add(
            new CustomizationCharacterSkinColorChanger
            {
                _maleMaterial = man.Skin,
                _femaleMaterial = woman.Skin,
            }
        );
        owner.Add(
            new CustomizationGenderSwapper
            {
                _genderComponents = [new(GenderEnum.Male, man.Root), new(GenderEnum.Female, woman.Root)],
            }
        );
        // Callers pair the result with their bodies by position, so his must stay first.
        return [Dress(man, GenderEnum.Male), Dress(woman, GenderEnum.Female)];
    }

    /// <summary>
    /// Tool heads are categories of the tractor like its frame and wheels, so one changer covers
    /// them all. The three tools must come in the order of the parameters, as they share a type and
    /// a swap would compile. The applier sits on the tractor's own root, and the changer on the
    /// owner.
    /// </summary>
    public CustomizationTractorAppearanceChanger Fit(
        TractorRig tractor,
        ToolRig saw,
        ToolRig vacuum,
        ToolRig drill
    ) =>
        owner.Add(
            new CustomizationTractorAppearanceChanger
            {
                _additionalsApplier = tractor.Root.Add(
                    new CustomizationAdditionalComponentApplier { _type = CustomizationType.Tractor }
                ),
                _meshCategories =
                [
                    new((int)Frame, tractor.Frame),
                    new((int)Wheel, tractor.Wheels),
                    new((int)Flag, tractor.Flag),
                    new((int)Grinder, [.. saw.Heads]),
                    new((int)CustomizationItemCategoriesTractor.Vacuum, [.. vacuum.Heads]),
                    new((int)CustomizationItemCategoriesTractor.Drill, [.. drill.Heads]),
                ],
            }
        );

    /// <summary>Has the carried stack and the walk follow the chosen body.</summary>
    public void Retarget(Walker walker)
    {
        // Both bodies get a retargeter with the same stack, staff and controller; only the gender,
        // animator and stack point differ.
        foreach (
            var (gender, body) in new[] { (GenderEnum.Male, walker.Man), (GenderEnum.Female, walker.Woman) }
        )
        {
            owner.Add(
                new CharacterModelRetargeter
                {
                    _gender = gender,
                    _stack = walker.Stack,
                    _staff = walker.Staff,
                    _animatorController = walker.Controller,
                    _animator = body.Animator,
                    _stackPoint = body.StackPoint,
                }
            );
        }
    }

    /// <summary>
    /// Lists the skin parts by the garment they go with: torso and arms with the shirt, bare legs
    /// with the pants. The category says which choice concerns the part, and the body part says
    /// which piece of skin it is.
    /// </summary>
    private static IEnumerable<CustomizationAppearanceChanger.BodyPart> BareParts(PersonRig body)
    {
        yield return new((int)Shirt, CustomizationBodyParts.Torso, body.Torso);
        // Zip pairs arms with legs and stops at the shorter list. Two of each give nine parts: the
        // torso and four for each pair.
        foreach (var (arm, leg) in body.Arms.Zip(body.Legs))
        {
            yield return new((int)Shirt, CustomizationBodyParts.Biceps, arm.Biceps);
            yield return new((int)Shirt, CustomizationBodyParts.Forearm, arm.Forearm);
            yield return new((int)Shirt, CustomizationBodyParts.Hands, arm.Hand);
            yield return new((int)Pants, CustomizationBodyParts.Legs, leg.Bare);
        }
    }

    /// <summary>
    /// Builds the changer for one body. The gender ties it to the choices for that body, and each
    /// category number must stand beside the renderer of the same kind, since nothing else links
    /// the two.
    /// </summary>
    private CustomizationAppearanceChanger Dress(PersonRig body, GenderEnum gender) =>
        owner.Add(
            new CustomizationAppearanceChanger
            {
                _gender = gender,
                _bodyParts = [.. BareParts(body)],
                _meshCategories =
                [
                    new((int)Hair, body.Hair),
                    new((int)Beard, body.Beard),
                    new((int)Hat, body.Hat),
                    new((int)Shirt, body.Shirt),
                    new((int)Pants, body.Pants),
                    new((int)Shoes, body.Shoes),
                ],
            }
        );
}
