/*
 * Checks how data objects are read from JSON, shared, listed and written back, and how terms of
 * text are looked up. Use installs a set of in-memory files as the runtime's content, always with
 * the Words file added, and the tests then load through Runtime.Assets or read Runtime.Texts. A
 * path names a file, and a part after # names a member inside it. Faults in data objects are
 * thrown as ContentException, while faults in texts are reported and collected with TakeError.
 * Food, Meal and Course are the sample types that the JSON fills.
 */
namespace Marigold.Engine.Tests;

public sealed class ContentTests : EngineTest
{
    private const string Words = """{ "toast": "Toast", "order": "{[count]} × {[dish]}", "spare": "Spare" }""";

    /// <summary>
    /// Toast and Bread refer to each other, which makes a cycle, once by a short #path and once by
    /// a full one. Bread gives no $type and takes Food from the file.
    /// </summary>
    private const string Pantry = """
        {
          "$type": "Food",
          "#Toast": { "$type": "Meal", "serves": 1, "title": "toast", "parts": ["#Bread"] },
          "#Bread": { "becomes": "menu/pantry#Toast" }
        }
        """;

    /// <summary>
    /// Holds a value for each kind of field: parts mixes a reference with an object written in
    /// place, and the tint ends in its alpha, hex 80 or 128.
    /// </summary>
    private const string Feast = """
        {
          "$type": "Meal", "serves": 8, "title": "toast", "heat": "Hot", "tint": "FFB62780", "spot": [1, 2.5, 3], "picture": "icon:cake",
          "parts": ["menu/pantry#Toast", { "$type": "Meal", "serves": 2 }], "minutes": { "Cold": 0.1, "Hot": 4 },
          "courses": [["menu/pantry#Bread"], []]
        }
        """;

    public enum Heat { Cold, Hot }

    [Fact]
    public void Objects_are_shared_through_cycles_and_subclasses_and_are_fresh_in_the_next_run()
    {
        var source = Use(("menu/pantry", Pantry));

        var toast = Assert.IsType<Meal>(Runtime.Assets.Load<Food>("menu/pantry#Toast"));
        var bread = Runtime.Assets.Load<Food>("menu/pantry#Bread");

        Assert.Same(bread, Assert.Single(toast.parts));
        Assert.Same(toast, bread.becomes);
        Assert.Equal(("Toast", "Bread"), (toast.title.Text, bread.Name));

        // Spoils the loaded object. Installing the same source again must give a new one with the
        // 1 from the file.
        toast.serves = 99;
        Runtime.UseContent(source);
        Assert.Equal(1, Runtime.Assets.Load<Meal>("menu/pantry#Toast").serves);
    }

    [Fact]
    public void Every_kind_of_field_is_read_and_written_back()
    {
        Use(("menu/pantry", Pantry), ("menu/Feast", Feast));
        var written = Runtime.Assets.ToJson(Runtime.Assets.Load<Meal>("menu/Feast"));
        // The second round reads what the first one wrote, so the checks below cover reading and
        // writing together.
        Use(("menu/pantry", Pantry), ("menu/Feast", written));

        var feast = Runtime.Assets.Load<Meal>("menu/Feast");

        Assert.Equal((8, Heat.Hot, new Vector3(1, 2.5f, 3)), (feast.serves, feast.heat, feast.spot));
        Assert.Equal(Color.Hex(0xFFB627).WithAlpha(128 / 255f), feast.tint);
        Assert.Equal(new IconPicture("cake"), feast.picture);
        Assert.Equal(0.1f, feast.minutes[Heat.Cold]);
        // The shared part keeps its path and is written as a reference; the one written in place
        // has no path.
        Assert.Equal([("menu/pantry#Toast", 1), ("", 2)], feast.parts.Cast<Meal>().Select(part => (part.Path, part.serves)));
        Assert.Equal(["Bread", ""], feast.courses.Select(course => string.Concat(course.foods.Select(food => food.Name))));
        // Only Bread has this field set, and Bread is reached by reference. The word would appear
        // if referenced objects were copied in or empty fields written.
        Assert.DoesNotContain("becomes", written);
    }

    [Fact]
    public void Listing_finds_members_and_files_and_what_is_absent_is_no_fault()
    {
        // The folder menus begins with the same letters as menu, but must not be listed under it.
        Use(("menu/pantry", Pantry), ("menu/Feast", Feast), ("menus/Other", Feast));

        Assert.Equal(["menu/Feast", "menu/pantry#Toast", "menu/pantry#Bread"], Runtime.Assets.List("menu"));
        // Feast, Toast and Other. Bread is a plain Food, and the meal written inside Feast is no
        // entry of its own.
        Assert.Equal(3, Runtime.Assets.LoadAll<Meal>("").Count);
        Assert.All(["menu/Snack", "menu/pantry", "menu/pantry#Jam"], path => Assert.False(Runtime.Assets.TryLoad<Food>(path, out _)));
        // Trying forgives only what is absent; an object of the wrong type still throws.
        Assert.Throws<ContentException>(() => Runtime.Assets.TryLoad<Meal>("menu/pantry#Bread", out _));
    }

    /// <summary>
    /// Several rows leave out the required serves and yet expect another message, so a bad value is
    /// reported ahead of a missing field.
    /// </summary>
    [Theory]
    [InlineData(""" "serves": 1, "serfes": 2 """, "serfes: Meal has no such field")]
    [InlineData(""" "heat": "Hot" """, "serves: this field is required")]
    [InlineData(""" "serves": 1.5 """, "serves: 1.5 is not")]
    [InlineData(""" "heat": "Warm" """, "heat: \"Warm\" is not a Heat")]
    [InlineData(""" "spot": [1, 2] """, "spot: [1, 2] is not a Vector3")]
    [InlineData(""" "parts": null """, "parts: null is not a list of Food")]
    [InlineData(""" "parts": [{ "becomes": "menu/jam" }] """, "parts[0].becomes: there is no data object \"menu/jam\"")]
    [InlineData(""" "becomes": "menu/pantry#Bread" """, "becomes: \"menu/pantry#Bread\" is a Food, not a Meal")]
    [InlineData(""" "parts": [{ "$type": "Heat" }] """, "parts[0]: \"Heat\" is no kind of Food")]
    [InlineData(""" "title": "jam" """, "title: there is no term \"jam\"")]
    [InlineData(""" "picture": "Jam.Jar" """, "picture: there is no Picture named \"Jam.Jar\"")]
    [InlineData(""" "serves": 1, "serves": 2 """, "Duplicate")]
    public void A_fault_names_its_file_and_field_each_time_it_is_met(string fields, string message)
    {
        var bad = $$"""{ "$type": "Meal", {{fields}} }""";
        Use(("menu/pantry", Pantry), ("Bad", bad), ("Outer", """{ "$type": "Food", "becomes": "Bad" }"""));

        // Outer fails only through its reference, and the message must still name Bad.json.
        // Loading it a second time must fail again rather than hand out a half-filled object.
        Assert.All(["Outer", "Outer", "Bad"], path =>
            Assert.StartsWith("data/Bad.json: " + message, Assert.Throws<ContentException>(() => Runtime.Assets.Load<Food>(path)).Message));
    }

    [Fact]
    public void Threads_that_load_at_once_get_the_same_finished_objects()
    {
        // A race shows only now and then, hence many rounds, each with fresh content so that
        // nothing is loaded yet.
        for (var round = 0; round < 50; round++)
        {
            Use(("menu/pantry", Pantry));
            // Going on to becomes catches a Bread that is handed out before its cycle is closed: a
            // null among the results fails either Single or NotNull.
            var toasts = Enumerable.Range(0, 8).AsParallel().Select(_ => Runtime.Assets.Load<Food>("menu/pantry#Bread").becomes);
            Assert.NotNull(Assert.Single(toasts.Distinct()));
        }
    }

    [Fact]
    public void Terms_take_parameters_and_the_missing_doubled_and_unused_are_reported()
    {
        Use(("texts/en/zoo", """{ "toast": "Again" }"""));
        Assert.Equal("data/texts/en/zoo.json: toast: this term is also in data/texts/en/words.json.", TakeError());

        Assert.Equal("2 × Toast", new Term("order").With(("count", 2), ("dish", new Term("toast"))));
        Assert.Equal("", default(Term).Text);
        Assert.Equal("jam", new Term("jam").Text);
        Assert.Contains("\"jam\"", TakeError());
        // Must come last, for the lines above use up toast and order and leave only spare.
        Assert.Equal([("spare", "data/texts/en/words.json")], Runtime.Texts.Unused);
    }

    [Fact]
    public void A_missing_term_is_said_to_belong_in_the_file_of_its_feature()
    {
        // One level/ term lies in shop.json, which must not draw the answer there. No file has a
        // map/ term, so that name comes from the prefix.
        Use(("texts/en/level", """{ "level/go": "Go!", "level/title": "Level" }"""), ("texts/en/shop", """{ "level/sold": "Sold" }"""));

        Assert.Equal("There is no term \"level/ready\" in data/texts/en/level.json.", Runtime.Texts.Missing("level/ready"));
        Assert.Equal("There is no term \"map/far\" in data/texts/en/map.json.", Runtime.Texts.Missing("map/far"));
    }

    /// <summary>
    /// Filling in the coins must leave the marks for seconds alone, and the count may be a number
    /// or its text.
    /// </summary>
    [Theory]
    [InlineData(1, 30, "Earn 1 coin in 30 seconds")]
    [InlineData(5, 1, "Earn 5 coins in 1 second")]
    [InlineData(0, 2, "Earn 0 coins in 2 seconds")]
    public void A_counted_word_agrees_with_its_own_count(int coins, int seconds, string expected) =>
        Assert.Equal(expected, Term.Fill(Term.Fill(
            "Earn {[coins]} {[coins|coin|coins]} in {[seconds]} {[seconds|second|seconds]}", "coins", coins), "seconds", seconds.ToString()));

    /// <summary>
    /// Paths must differ from each other and from texts/en/words, or ToDictionary throws.
    /// </summary>
    private static ContentSource Use(params (string Path, string Json)[] files)
    {
        var all = files.Append((Path: "texts/en/words", Json: Words))
            .ToDictionary(file => file.Path, Func<string> (file) => () => file.Json);
        // The assembly is where names such as Meal in $type are found. Resolve returns null for an
        // unknown picture, which becomes the "no Picture named" fault.
        var source = new ContentSource(all)
        {
            TypesFrom = [typeof(ContentTests).Assembly],
            Resolve = (name, _) => name == "icon:cake" ? new IconPicture("cake") : null,
        };
        Runtime.UseContent(source);
        return source;
    }

    public class Food : DataObject
    {
        public Meal? becomes;
    }

    public sealed class Meal : Food
    {
        public required int serves;
        public Term title;
        public Heat heat;
        public Color tint;
        public Vector3 spot;
        public Picture? picture;
        public List<Food> parts = [];
        public Dictionary<Heat, float> minutes = [];
        public List<Course> courses = [];
    }

    /// <summary>
    /// Appears in JSON as the bare list of its foods, which is why courses is a list of lists.
    /// </summary>
    [WrittenAsItsField]
    public sealed class Course
    {
        public List<Food> foods = [];
    }
}
