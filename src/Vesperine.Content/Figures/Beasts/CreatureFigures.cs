namespace Vesperine.Content;

/// <summary>The creatures' models.</summary>
public static class CreatureFigures
{
    private static readonly BeastDesign[] Designs = [new BoarDesign(), new CrawlerDesign(), new MushroomDesign(), new RatDesign(),
        new DogDesign()];

    public static BeastDesign Of(CreatureKind kind) => Designs[(int)kind];

    /// <summary>Gives a body its animator, and appends the model as its last child with the feet at <paramref name="feetY"/>.</summary>
    public static CreatureFigure Dress(Entity body, CreatureKind kind, float feetY = 0)
    {
        var design = Of(kind);
        var model = body.Add(new Child("Model", layer: Layers.Skin, at: new(0, feetY, 0)));
        var renderer = model.Add(new SkinnedMeshRenderer(design.Mesh) { Bones = design.Skeleton.AddTo(model) });
        return new CreatureFigure(model, body.Add(new Animator(design.Controller)), renderer);
    }
}
