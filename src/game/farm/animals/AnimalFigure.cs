namespace Corvalen.Game;

/// <summary>Shows an animal in a slot of the interface, as a live model that takes no touches or as a still.</summary>
public static class AnimalFigure
{
    /// <summary>The diameter of the round frame for which the table's avatar values are made.</summary>
    private const float AvatarFrame = 128;

    public static string TemplateOf(AnimalType type) => $"Assets/Builds/local/Animals/{type}";

    /// <summary>400 square, facing left, with the feet 180 below its centre.</summary>
    public static Sprite StillOf(AnimalType type) => LoaderHelper.Need<Sprite>($"animal_{(int)type}.png");

    /// <summary>The whole animal within 400 square around the slot's centre, its feet 180 below that. Scale the slot for another size.</summary>
    /// <param name="zoom">A share of that size; the feet stay where they are.</param>
    public static Node Large(Node slot, AnimalLevel row, float zoom = 1) => Model(slot, row, row.show_position, new(row.show_scale * zoom));

    /// <summary>The same for a shop booth, 250 square. The slot's image "img" shows the still when the animal is not to be live.</summary>
    public static Node InBooth(Node slot, AnimalLevel row, bool live) =>
        live ? Model(slot, row, row.position, Facing(row, row.scale)) : Still(slot, row, row.img_position, new(-row.scale, row.scale));

    /// <summary>
    /// A portrait framed on the head. The slot is a square of any size, cut round by its own or a parent's <see cref="Mask"/>.
    /// A still goes into the slot's image "img", which is made when it is missing.
    /// </summary>
    public static Node Avatar(Node slot, AnimalLevel row, bool live = true)
    {
        var zoom = slot.Size.X / AvatarFrame;
        return live
            ? Model(slot, row, row.avatar_position * zoom, Facing(row, row.avatar_scale * zoom))
            : Still(slot, row, row.avatar_img_position * zoom, row.avatar_img_scale * zoom);
    }

    private static Vector2 Facing(AnimalLevel row, float scale) => new(row.is_flip ? -scale : scale, scale);

    private static Node Model(Node slot, AnimalLevel row, Vector2 position, Vector2 scale)
    {
        slot.Find("img")?.SetActive(false);
        var model = LoaderHelper.Spawn(TemplateOf(row.animal), slot);
        model.At("Handler").SetActive(false);
        (model.AnchoredPosition, model.Scale) = (position, scale);
        return model;
    }

    private static Node Still(Node slot, AnimalLevel row, Vector2 position, Vector2 scale)
    {
        var (picture, sprite) = (slot.Find("img") ?? new Node("img", slot), StillOf(row.animal));
        picture.GetOrAdd<Image>().Sprite = sprite;
        (picture.Size, picture.AnchoredPosition, picture.Scale) = (sprite.Size, position, scale);
        picture.SetActive(true);
        return picture;
    }
}
