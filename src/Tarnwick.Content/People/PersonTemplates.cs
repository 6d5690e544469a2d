/*
 * Assembles a complete character object for each person model, all on the first read of the list,
 * and keeps them for lookup by name. Build starts with the physics capsule and animator, then
 * makes the bones, whose transforms the rag doll, the skins and the contact shadow all need, so
 * the skeleton must come before them. Dress paints the textures and hangs the renderers on those
 * shared bones, with a mesh from Model for each level of detail.
 */
namespace Tarnwick.Content;

/// <summary>The character templates, from which both players and pedestrians are copied.</summary>
public static class PersonTemplates
{
    const float MassKg = 70;
    const float Height = 1.78f;
    const float Radius = 0.28f;

    /// <summary>Metres by which gravity sinks a standing capsule in each step, before the ground ray lifts it again.</summary>
    const float Sag = 0.018f;

    // Metres from the camera up to which each level of detail is shown.
    const float NearDistance = 9;
    const float MiddleDistance = 32;
    const float FarDistance = 140;

    static readonly PhysicsMaterial Slippery = new() { Friction = 0 };
    /// <summary>
    /// Build runs on several threads at once, so whatever it calls must bear that. AsOrdered keeps
    /// the order of the models. If one build throws, the Lazy keeps the exception and throws it
    /// again on each later read.
    /// </summary>
    static readonly Lazy<KV_PlayerControl[]> all = new(() => [.. PersonModels.All.AsParallel().AsOrdered().Select(Build)]);

    public static IReadOnlyList<KV_PlayerControl> All => all.Value;

    /// <summary>
    /// Hands out the template itself, not a copy. An unknown name throws, and of two equal names
    /// the first in model order wins.
    /// </summary>
    public static KV_PlayerControl Of(string name) => All.First(template => template.Name == name);

    static KV_PlayerControl Build(PersonModel model)
    {
        var person = new LevelObject(model.Name);
        // Centred at half its height, 0.89 m, the capsule ends at the object's origin, which
        // therefore lies at the feet.
        person.Add(
            new CapsuleCollider { Center = Vector3.Up * Height / 2, Height = Height, Radius = Radius, Material = Slippery });
        person.Add(new Body { Mass = MassKg, FreezeRotation = true, CenterOfMass = Vector3.Up * Height / 2 });
        person.Add(new Animator { Controller = PersonAnimation.Controller });
        var bones = Skeleton.BuildUnder(person.AddChild("Skeleton", Vector3.Up * Sag));
        RagDollRig.Fit(bones);
        Dress(person, model, bones);
        ContactShadow.AddToPerson(person, bones[(int)HumanBone.Hips]);

        var sensor = person.AddChild("Triggers");
        // Reaches from 0.4 m behind the person to 1.2 m in front, and from 0.2 to 1.8 m above the
        // feet. As a trigger it overlaps things without pushing them.
        sensor.Add(new SphereCollider { Center = new(0, 1, 0.4f), Radius = 0.8f, IsTrigger = true });
        sensor.Add<KV_ControlTriggers>();
        var control = person.Add<KV_PlayerControl>();
        person.Add<StepAroundCars>();
        person.Add<WaitBesideDoor>();
        return control;
    }

    static void Dress(LevelObject person, PersonModel model, Transform[] bones)
    {
        Texture[] outfits = [.. model.Outfits.Select(outfit => new OutfitPainter(model, outfit).Paint())];
        // The levels of detail share this one material, so a change to it shows at every distance.
        // A model needs at least one outfit, or the index throws.
        var body = Materials.Lit(Color.White, outfits[0], gloss: 0.08f);
        var head = Materials.Lit(Color.White, new FacePainter(model).Paint(), gloss: 0.16f);
        person.Add(new KV_PlayerMaterial { mat = body, textures = outfits });
        person.Add(new KV_PlayerHead { HideMaterials = [head] });

        // Each level takes its shadow from the next coarser mesh. That has no head material, so it keeps its head in first
        // person.
        var meshes = Enum.GetValues<PersonDetail>().ToDictionary(detail => detail, detail => Model(model, detail));
        // At 20 m, for example, the middle mesh is seen and the far one casts its shadow. The last
        // level has no coarser mesh to borrow and casts none.
        person.Add(new LodGroup
        {
            Center = Vector3.Up,
            Levels =
            [
                new(NearDistance, Skin(PersonDetail.Near, ShadowCasting.Off), Skin(PersonDetail.Middle, ShadowCasting.Only)),
                new(MiddleDistance, Skin(PersonDetail.Middle, ShadowCasting.Off), Skin(PersonDetail.Far, ShadowCasting.Only)),
                new(FarDistance, Skin(PersonDetail.Far, ShadowCasting.Off)),
            ],
        });

        // Runs five times, so there are two children named "Skin Middle" and two named "Skin Far",
        // one seen and one for shadow alone.
        SkinnedRenderer Skin(PersonDetail detail, ShadowCasting shadows) =>
            person.AddChild($"Skin {detail}").Add(new SkinnedRenderer
            {
                Mesh = meshes[detail],
                Bones = bones,
                Shadows = shadows,
                SharedMaterials = [body, shadows == ShadowCasting.Only ? body : head],
            });
    }

    static Mesh Model(PersonModel model, PersonDetail detail)
    {
        var skin = new SkinBuilder(detail);
        new BodyMesh(skin, model).Build();
        // Set between the two builds, because it marks what is added afterwards as head. The hair
        // is fitted to the head and so comes last.
        skin.IsHead = true;
        var head = new HeadMesh(skin, model);
        head.Build();
        new HairMesh(skin, model, head).Build();
        return skin.ToMesh($"{model.Name} {detail}");
    }
}
