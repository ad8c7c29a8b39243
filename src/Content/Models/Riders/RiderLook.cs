/*
 * Keeps one shared look per character, each pairing an outfit's colours, parts and proportions
 * with the two meshes built from it. The static properties are all filled when the type is first
 * used, but that only stores build delegates, so no mesh is made yet. Reading Body or Board runs
 * the matching build once and hands back the same mesh from then on. The roster reads both for
 * each character it lists, so asking for a roster is what pays for those builds.
 */
namespace Vontarelka.Content.Models;

/// <summary>One character's body and board, each made when it is first needed.</summary>
public sealed class RiderLook
{
    /// <summary>
    /// Body and board are separate, so reading one does not build the other. Lazy also remembers an
    /// exception from its build and throws it again on later reads, so a failed build is not
    /// retried.
    /// </summary>
    private readonly Lazy<JointedMesh> body;
    private readonly Lazy<Mesh> board;

    /// <summary>
    /// Passes the two build methods as delegates without calling them. Being private, it keeps the
    /// set of looks to the properties below.
    /// </summary>
    private RiderLook(Outfit outfit) => (body, board) = (new(outfit.BuildBody), new(outfit.BuildBoard));

    /// <summary>
    /// Callers share this one mesh, so a change made to it in place would show on everyone who
    /// wears the look.
    /// </summary>
    public JointedMesh Body => body.Value;
    public Mesh Board => board.Value;

    /// <summary>
    /// Sets no girth, shoulder pads or scarf, so those keep whatever Outfit gives them by default;
    /// the looks below override only the ones they name.
    /// </summary>
    public static RiderLook Courier { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0x3F78FF),
        Trousers = Color.Hex(0x2B2F86),
        Shell = Color.Hex(0xF6F4FF),
        Accent = Color.Hex(0xFF3DB4),
        Light = Color.Hex(0xC9B8FF),
        Head = Helmets.Courier,
        Pack = Packs.Case,
        Board = Boards.Arrow,
    });

    public static RiderLook Cat { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0xFF6FC8),
        Trousers = Color.Hex(0x8E55D6),
        Shell = Color.Hex(0x5D4A9C),
        Accent = Color.Hex(0xFFF06A),
        Light = Color.Hex(0xFFB0EE),
        Head = Helmets.Cat,
        Pack = Packs.Satchel,
        Board = Boards.Needle,
        Girth = 0.8f,
        ShoulderPads = 0.11f,
        ScarfWidth = 0.17f,
    });

    public static RiderLook Miner { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0x23A398),
        Trousers = Color.Hex(0x7385AD),
        Shell = Color.Hex(0xFFCE2E),
        Accent = Color.Hex(0xF2EEE0),
        Light = Color.Hex(0xFFF3B8),
        Head = Helmets.Miner,
        Pack = Packs.Tanks,
        Board = Boards.Plough,
        Girth = 1.38f,
        ShoulderPads = 0.22f,
    });

    public static RiderLook Aviator { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0xC2763F),
        Trousers = Color.Hex(0x8A5A44),
        Shell = Color.Hex(0xFFF6E4),
        Accent = Color.Hex(0x3F8CFF),
        Light = Color.Hex(0xFFE28A),
        Head = Helmets.Aviator,
        Pack = Packs.Wings,
        Board = Boards.Glider,
        Girth = 0.94f,
        ScarfWidth = 0.32f,
    });

    public static RiderLook Racer { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0xF4F4F8),
        Trousers = Color.Hex(0x7A4FD8),
        Shell = Color.Hex(0x8A3DFF),
        Accent = Color.Hex(0xFFD93D),
        Light = Color.Hex(0xFFF0A0),
        Head = Helmets.Racer,
        Pack = Packs.Turbine,
        Board = Boards.Fork,
        Girth = 0.9f,
        ShoulderPads = 0.13f,
    });

    public static RiderLook Robot { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0x5E7FC4),
        Trousers = Color.Hex(0x8894B0),
        Shell = Color.Hex(0xCFE0E6),
        Accent = Color.Hex(0x2F6BFF),
        Light = Color.Hex(0xFFF7D0),
        Head = Helmets.Robot,
        Pack = Packs.Magnet,
        Board = Boards.Rotors,
        Girth = 1.1f,
        ShoulderPads = 0.18f,
        ScarfWidth = 0.12f,
    });

    public static RiderLook Knight { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0x3A52D6),
        Trousers = Color.Hex(0x8A94AD),
        Shell = Color.Hex(0xD5DCE8),
        Accent = Color.Hex(0xFFC933),
        Light = Color.Hex(0xFFEFB0),
        Head = Helmets.Knight,
        Pack = Packs.Shield,
        Board = Boards.Blade,
        Girth = 1.25f,
        ShoulderPads = 0.25f,
        ScarfWidth = 0.46f,
    });

    public static RiderLook Alien { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0x8B5CF0),
        Trousers = Color.Hex(0x4B4670),
        Shell = Color.Hex(0xD8DEF0),
        Accent = Color.Hex(0xFF5CC8),
        Light = Color.Hex(0xFFF07A),
        Head = Helmets.Alien,
        Pack = Packs.Nothing,
        Board = Boards.Saucer,
        Girth = 0.72f,
        ShoulderPads = 0.11f,
        ScarfWidth = 0.2f,
    });

    /// <summary>
    /// Has no parts of its own: the helmet and board are the courier's and the satchel is the
    /// cat's, so reshaping any of those changes this look too.
    /// </summary>
    public static RiderLook Spectre { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0xB9A6FF),
        Trousers = Color.Hex(0x8E7BE8),
        Shell = Color.White,
        Accent = Color.Hex(0xE6DEFF),
        Light = Color.White,
        Head = Helmets.Courier,
        Pack = Packs.Satchel,
        Board = Boards.Arrow,
    });

    /// <summary>
    /// Shares its board shape with Racer, and only the colours set the two boards apart in this
    /// table.
    /// </summary>
    public static RiderLook Rival { get; } = new(new Outfit
    {
        Jacket = Color.Hex(0xA32C86),
        Trousers = Color.Hex(0x4A3D5E),
        Shell = Color.Hex(0x5E5872),
        Accent = Color.Hex(0xF2E6C8),
        Light = Color.Hex(0xFFC83D),
        Head = Helmets.Horned,
        Pack = Packs.Spikes,
        Board = Boards.Fork,
        Girth = 1.15f,
        ShoulderPads = 0.22f,
        ScarfWidth = 0.34f,
    });
}
