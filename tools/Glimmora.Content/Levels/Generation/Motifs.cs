/*
 * Holds the drawings that Families.Pictures stacks down a field, as text in one array per theme.
 * Neighbours on a line are two characters apart, and every second line starts with a space, which
 * shifts it by half a bubble. Pictures gives each drawing an even top row, so a drawing has to
 * begin with an unindented line. Families.Stamp reads up to character 10, the middle, painting
 * letters and leaving dots bare. Letters have to stay within a to g, since each figure owns seven
 * inks.
 */
namespace Glimmora.Content.Levels.Generation;

/// <summary>Figures by theme. A letter is an ink, and a capital marks a nest for an elf. Only the left half is read.</summary>
internal static class Motifs
{
    /// <summary>
    /// Pictures shuffles the array and starts over when a field has room for more than six figures,
    /// so adding or moving a drawing changes what an existing seed gives. Take the flower as first
    /// figure, with top 4 and inks from 100. The B in its fourth line is character 5, so it lands
    /// at X -5 in row 7, with ink 101 and a nest. The C in the next line is character 10 and lands
    /// at X 0 in row 8, with ink 102. Indented lines have no middle character; their innermost ones
    /// are at X -1 and 1.
    /// </summary>
    public static readonly string[] Garden =
    [
        // flower
        """
        . . . . a a a . . . .
         . . b a a a a b . .
        . b b a c a c a b b .
         . b B b c c b B b .
        . . b b c C c b b . .
         . . a c c c c a . .
        . a a A c b c A a a .
         . a a . b b . a a .
        . . . . b b b . . . .
         . . . . d d . . . .
        . d d . . d . . d d .
         . d D d d d d D d .
        . . . d d d d d . . .
        """,
        // butterfly
        """
        a a . . e . e . . a a
         a a a . e e . a a a
        a B b a . d . a b B a
         a b b a d d a b b a
        . a a a a d a a a a .
         . . . c d d c . . .
        . . c c c d c c c . .
         . c E c d d c E c .
        . c e c . d . c e c .
         . c c . . . . c c .
        """,
        // mushroom
        """
        . . . . a a a . . . .
         . . a b a a b a . .
        . b a a b B b a a b .
         . b A a a a a A b .
        a a a b b a b b a a a
         c a b b c c b b a c
        . c c c c c c c c c .
         . . . d d d d . . .
        . . . . d E d . . . .
         . . . d d d d . . .
        . . . e e e e e . . .
        """,
        // fir
        """
        . . . . . E . . . . .
         . . . . a a . . . .
        . . . . a a a . . . .
         . . . b b b b . . .
        . . . b B c B b . . .
         . . . a a a a . . .
        . . . a d a d a . . .
         . . c c c c c c . .
        . . c C b b b C c . .
         . a a a b b a a a .
        . d d a a a a a d d .
         . . . . e e . . . .
        . . . . e e e . . . .
        """,
        // tulip
        """
        . . a . . b . . a . .
         . a a . b b . a a .
        . . a A b b b A a . .
         . a c b b b b c a .
        . . a c c C c c a . .
         . . a c c c c a . .
        . . . . e e e . . . .
         d . . . e e . . . d
        d d . . . e . . . d d
         d D d . e e . d D d
        . d d d . e . d d d .
         . . d d e e d d . .
        """,
        // apple
        """
        . . . . . d . . . . .
         . . d d d d d d . .
        . . a a . e . a a . .
         . a a a b b a a a .
        . a c c b b b c c a .
         a a C b b b b C a a
        . a a c b B b c a a .
         . e e b b b b e e .
        . . e e e c e e e . .
         . . e e . . e e . .
        """,
    ];

    /// <summary>
    /// Each of these drawings reaches the side edge somewhere, with a letter at character 0 of an
    /// unindented line or 1 of an indented one. A cord down the wall would touch it there, so
    /// Pictures leaves the cord out, and the next beam has to do without it. Thin strands hold
    /// together because a bubble's neighbours in the next line are one character to either side:
    /// the outer strand of the jellyfish runs through characters 2, 1, 2, 3, 4 and 3, where it ends
    /// in a nest. A letter three characters off the one above does not touch it.
    /// </summary>
    public static readonly string[] Sea =
    [
        // jellyfish
        """
        . . . . a a a . . . .
         . . a a a a a a . .
        . . a b b a b b a . .
         . a B b a a b B a .
        . a a a a C a a a a .
         c c c c c c c c c c
        . d . e . b . e . d .
         d . e . b b . e . d
        . d . e . b . e . d .
         . d . e b b e . d .
        . . d . . b . . d . .
         . D . . . . . . D .
        """,
        // crab
        """
        a a . . . . . . . a a
         a . a . . . . a . a
        a A a . e . e . a A a
         . b . c . . c . b .
        . b . c c c c c . b .
         . b c D c c D c b .
        . . c c c b c c c . .
         d c b b b b b b c d
        d . c b b B b b c . d
         . e c c . . c c e .
        . e . e . . . e . e .
        """,
        // anchor
        """
        . . . . a a a . . . .
         . . . a . . a . . .
        . . . . a a a . . . .
         . . . . b b . . . .
        . . c c c B c c c . .
         . . . . b b . . . .
        a . . . . d . . . . a
         a a . . d d . . a a
        A b . . . d . . . b A
         . b b . d d . b b .
        . . b b e e e b b . .
         . . . e E E e . . .
        . . . . . e . . . . .
        """,
        // turtle
        """
        . . . . a a a . . . .
         . . . a A A a . . .
        b b . . a a a . . b b
         b b c c c c c c b b
        . . c d d e d d c . .
         . c D d e e d D c .
        . . c d e E e d c . .
         . c c d e e d c c .
        . . b c c c c c b . .
         . b b . c c . b b .
        . b b . . a . . b b .
        """,
        // octopus
        """
        . . . a a a a a . . .
         . . a a a a a a . .
        . . a b b a b b a . .
         . a B b a a b B a .
        . . a a a c a a a . .
         d . a c c c c a . d
        d . e e a a a e e . d
         d d e . b b . e d d
        . . e . b b b . e . .
         . E e . b b . e E .
        . e e . B . B . e e .
        """,
        // shell
        """
        . . . b c c c b . . .
         . a b b c c b b a .
        . a a b b c b b a a .
         d a A b c c b A a d
        d d a a b C b a a d d
         d d a b c c b a d d
        . d d a b c b a d d .
         . . d b c c b d . .
        . . . . e e e . . . .
         . . e E e e E e . .
        """,
    ];

    /// <summary>
    /// The line count of a drawing decides where everything below it goes. Say the crown comes
    /// first: its 10 lines fill rows 4 to 13, the beam takes rows 14 and 15, and the next figure
    /// starts at row 18 with inks from 107, provided the field has at least 23 rows. If that figure
    /// is the heart, the D in its seventh line lands at X 0 in row 24 with ink 110, and its 12
    /// lines put the following beam at row 30. An odd count, such as the 11 lines of the trophy,
    /// leaves one bare row above the beam.
    /// </summary>
    public static readonly string[] Treasure =
    [
        // heart
        """
        . . a a . . . a a . .
         . a a a a a a a a .
        . a b b a a a b b a .
         a b b c c c c b b a
        . a b C c d c C b a .
         . a b c d d c b a .
        . . a b c D c b a . .
         . . a b c c b a . .
        . . . a e e e a . . .
         . . . a e e a . . .
        . . . . a a a . . . .
         . . . . a a . . . .
        """,
        // crown
        """
        B . . . . C . . . . B
         b . . . c c . . . b
        a a . . a a a . . a a
         a a . a a a a . a a
        a a d d a a a d d a a
         a d d D e e D d d a
        . a a d e e e d a a .
         . b b b b b b b b .
        . c c E c c c E c c .
         . b b b b b b b b .
        """,
        // gem
        """
        . . . a a b a a . . .
         . c a a b b a a c .
        . c c A b b b A c c .
         d d e e e e e e d d
        . d d e e E e e d d .
         . d c c a a c c d .
        . . d c c a c c d . .
         . . d c a a c d . .
        . . . b b a b b . . .
         . . . b b b b . . .
        . . . . b B b . . . .
         . . . . b b . . . .
        """,
        // star
        """
        . . . . . a . . . . .
         . . . . a a . . . .
        . . . . a A a . . . .
         b b b c c c c b b b
        . b B b c d c b B b .
         . b c c d d c c b .
        . . c c d D d c c . .
         . e c c d d c c e .
        . e E e c c c e E e .
         e e e . a a . e e e
        . . . . a a a . . . .
         . . . . A A . . . .
        """,
        // trophy
        """
        . . a a a a a a a . .
         b b c c d d c c b b
        b . c c d D d c c . b
         b . c c d d c c . b
        . b b c e e e c b b .
         . . c e e e e c . .
        . . . . a a a . . . .
         . . . . a a . . . .
        . . . . b B b . . . .
         . . d d d d d d . .
        . . c c c c c c c . .
        """,
        // key
        """
        . . . a a a a a . . .
         . . a b b b b a . .
        . . a B . . . B a . .
         . . a . . . . a . .
        . . . a c c c a . . .
         . . . c c c c . . .
        . . . . . d . . . . .
         . . . . d d . . . .
        . . . e e D e e . . .
         . . . . b b . . . .
        . . a A b b b A a . .
         . . a . b b . a . .
        """,
    ];

    /// <summary>
    /// Within a figure, a letter means the same ink wherever it stands, even in places that do not
    /// touch. The cat's ears and the strokes at its sides are both b, so in the first figure both
    /// get ink 101; an unused letter such as f would part them. The same letter in another figure
    /// is another ink: if the cat returns as the seventh figure, its inks start at 100 + 6 * 7 =
    /// 142 and b is 143. Changing a letter between small and capital moves only the nest and leaves
    /// the ink as it was.
    /// </summary>
    public static readonly string[] Creatures =
    [
        // owl
        """
        . . a . . . . . a . .
         . a a a a a a a a .
        . a b b b a b b b a .
         a b C b a a b C b a
        . a b b b d b b b a .
         . a a a d d a a a .
        . e e a a c a a e e .
         e E e c c c c e E e
        . e e c b B b c e e .
         . e e c b b c e e .
        . . . a c c c a . . .
         . . d d . . d d . .
        """,
        // cat
        """
        . a . . . . . . . a .
         a b a . . . . a b a
        . a b a c c c a b a .
         a a a c c c c a a a
        . a D d a a a d D a .
         . a d a a a a d a .
        b b a a a E a a a b b
         . a c c c c c c a .
        b b a c b b b c a b b
         . . a c c c c a . .
        . . . . d d d . . . .
        """,
        // frog
        """
        . . a a . . . a a . .
         . a B a . . a B a .
        . . a a a a a a a . .
         . c c c c c c c c .
        . c d c c c c c d c .
         . c d d d d d d c .
        . . c c e e e c c . .
         a . c e e e e c . a
        a a . c e E e c . a a
         a A c c e e c c A a
        b b b . . . . . b b b
        """,
        // rabbit
        """
        . . a a . . . a a . .
         . a b a . . a b a .
        . . a b a . a b a . .
         . a b a . . a b a .
        . . . a a c a a . . .
         . . c c c c c c . .
        . . c D c c c D c . .
         . e c c b b c c e .
        . . e c c B c c e . .
         . . c c c c c c . .
        . . . a A d A a . . .
        """,
        // bear
        """
        . a a . . . . . a a .
         a B a c c c c a B a
        . a c c c c c c c a .
         . c D c c c c D c .
        . . c c e e e c c . .
         . c c e a a e c c .
        . . c e e A e e c . .
         . . c e e e e c . .
        . . . b b d b b . . .
         . . b B d d B b . .
        """,
        // ghost
        """
        . . . . a a a . . . .
         . . a a a a a a . .
        . . a b b a b b a . .
         . a B b a a b B a .
        c . a a a d a a a . c
         c c a a d d a a c c
        . c e e e e e e e c .
         . e b b b b b b e .
        . . e b C c C b e . .
         . d d b c c b d d .
        . d d . c c c . d d .
        """,
    ];

    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so an indented line starts one
    /// space to the right of them. A line must reach the middle even where it is bare, because
    /// Stamp indexes it without a length check; that is why the castle's ninth line has dots
    /// between its towers. Beyond character 10 nothing is read: of the two Cs in the rocket's sixth
    /// line, only the one at character 9 makes a nest, at X -1. A carriage return left at a line's
    /// end by the split is past that point too.
    /// </summary>
    public static readonly string[] Fair =
    [
        // lantern
        """
        . . . . d d d . . . .
         . . . d d d d . . .
        . . a a b c b a a . .
         . a b b c c b b a .
        . a a b b c b b a a .
         a A b b c c b b A a
        . a a b b C b b a a .
         . a b b c c b b a .
        . . a a b c b a a . .
         . . . d d d d . . .
        . . . e . e . e . . .
         . . e . e e . e . .
        . . . E . e . E . . .
        """,
        // bell
        """
        . . . . d d d . . . .
         . . . a a a a . . .
        . . . a a a a a . . .
         . . b b c c b b . .
        . . . b B c B b . . .
         . . b b c c b b . .
        . . a a a a a a a . .
         . d d e e e e d d .
        . d d D e e e D d d .
         . . . . b b . . . .
        . . . . b B b . . . .
        """,
        // balloon
        """
        . . . a b c b a . . .
         . a a b c c b a a .
        . a a b b c b b a a .
         a A b b c c b b A a
        . d d e e D e e d d .
         . a b b c c b b a .
        . . a a b c b a a . .
         . . a b c c b a . .
        . . . d . . . d . . .
         . . d . . . . d . .
        . . . e e E e e . . .
         . . . e e e e . . .
        """,
        // rocket
        """
        . . . . . a . . . . .
         . . . . a a . . . .
        . . . . a a a . . . .
         . . . b b b b . . .
        . . . b c c c b . . .
         . . b c C C c b . .
        . . . b c c c b . . .
         . d b b b b b b d .
        . d d e e e e e d d .
         d D d e e e e d D d
        d d . . a a a . . d d
         . . . a C C a . . .
        . . . . . c . . . . .
        """,
        // sundae
        """
        . . . . . A . . . . .
         . . . b b b b . . .
        . . . b b b b b . . .
         . c c d d d d c c .
        . c C c d D d c C c .
         . c c d d d d c c .
        . . e e e e e e e . .
         . . a b a a b a . .
        . . . a b a b a . . .
         . . . a b b a . . .
        . . . . a B a . . . .
         . . . . a a . . . .
        """,
        // castle
        """
        a . . . b b b . . . a
         a a . b b b b . a a
        a A . . c C c . . A a
         c c . c c c c . c c
        c c . d d d d d . c c
         c c d d b b d d c c
        e e e a B b B a e e e
         e E e a a a a e E e
        e e e a . . . a e e e
         b b b . . . . b b b
        """,
    ];
}
