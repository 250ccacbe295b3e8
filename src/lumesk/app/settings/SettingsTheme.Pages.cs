/*
 * Holds the catalogue's pages as tables compiled into the class. One private table groups page ids
 * by category, and a flat lookup from id to category is built from it once, when the class is
 * initialised. The other lists name pages by the same ids as plain strings, so a renamed id must
 * be changed wherever it is listed. The daily list also names pages that stand in no category, so
 * looking those up in the category table finds nothing. Two tables at the end can be replaced
 * while the app runs; the others have no setter.
 */
namespace Settings;

// The catalogue. A page's id is the name of its line art.
public sealed partial class SettingsTheme
{
    /// <summary>
    /// The order of the categories, and of the ids in each, becomes the display order: the 22 pages
    /// of Hearts come first, so manga_kimono_parasol_01 is the 23rd page. An id may stand here only
    /// once, since a repeated key makes the dictionary built below throw while the class is
    /// initialised. Prefix and number alone do not identify a page: Hearts has
    /// sweetheart_winged_heart_03 and In Love has sweetheart_one_umbrella_03. Keep this field above
    /// ColoringPagesInCategory and in the same file, because static initialisers run in textual
    /// order and the lookup would otherwise read null.
    /// </summary>
    private static readonly (string Name, string[] Pages)[] Categories =
    [
        ("Hearts",
        [
            "sweetheart_lace_doily_01", "sweetheart_rose_wreath_02", "sweetheart_winged_heart_03", "sweetheart_heart_tree_04",
            "sweetheart_air_balloon_05", "sweetheart_patchwork_quilt_06", "sweetheart_lock_and_key_07",
            "sweetheart_stained_glass_08", "sweetheart_balloon_bunch_09", "sweetheart_love_letter_10", "sweetheart_sweet_cupcake_11",
            "sweetheart_candy_jar_12", "sweetheart_royal_crown_13", "sweetheart_chocolate_box_14", "sweetheart_hanging_charms_15",
            "sweetheart_umbrella_rain_16", "sweetheart_warm_teacup_17", "sweetheart_rainbow_clouds_18", "sweetheart_cut_gem_19",
            "sweetheart_heart_butterfly_20", "sweetheart_kite_flight_21", "sweetheart_daisy_heart_22",
        ]),
        ("Manga",
        [
            "manga_kimono_parasol_01", "manga_flower_crown_02", "manga_little_witch_03", "manga_kitten_hug_04",
            "manga_star_magician_05", "manga_garden_fairy_06", "manga_castle_princess_07", "manga_rainy_day_08",
            "manga_pop_singer_09", "manga_cupcake_baker_10", "manga_bubble_tea_11", "manga_ballerina_12", "manga_space_boy_13",
            "manga_bunny_pajamas_14", "manga_ninja_boy_15", "manga_snow_day_16", "manga_school_morning_17", "manga_skater_boy_18",
            "manga_young_painter_19",
        ]),
        ("Animals",
        [
            "wild_proud_lion_01", "wild_night_owl_02", "wild_forest_fox_03", "wild_festive_elephant_04", "wild_kitten_and_yarn_05",
            "wild_panda_snack_06", "wild_garden_butterfly_07", "wild_sea_turtle_08", "wild_peacock_fan_09", "wild_tall_giraffe_10",
            "wild_carrot_bunny_11", "wild_playful_puppy_12", "wild_apple_hedgehog_13", "wild_koala_hug_14", "wild_penguin_family_15",
            "wild_pond_frog_16", "wild_wading_flamingo_17", "wild_woolly_llama_18",
        ]),
        ("Mandala",
        [
            "round_lotus_pond_01", "round_peacock_fan_02", "round_smiling_sun_03", "round_butterfly_ring_04", "round_sea_shells_05",
            "round_rose_window_06", "round_paisley_whirl_07", "round_tulip_crown_08", "round_dahlia_bloom_09",
            "round_snow_crystal_10", "round_compass_star_11", "round_heart_circle_12", "round_moon_and_stars_13",
            "round_oak_and_acorns_14", "round_fish_pond_15", "round_woven_rings_16", "round_spiral_seeds_17",
            "round_first_petals_18", "round_palace_tile_19", "round_feather_wheel_20", "round_summer_fruit_21",
            "round_candy_swirl_22", "round_honey_bees_23", "round_little_town_24", "round_lace_arches_25", "round_crown_jewels_26",
            "round_ladybird_leaves_27",
        ]),
        ("Dolphins",
        [
            "reef_sunset_leap_01", "reef_dolphin_heart_02", "reef_mother_and_calf_03", "reef_patterned_dolphin_04",
            "reef_ball_game_05", "reef_hoop_jump_06", "reef_moonlit_dolphin_07", "reef_lighthouse_bay_08", "reef_sunken_treasure_09",
            "reef_dolphin_ring_10", "reef_porthole_visitor_11", "reef_great_wave_12", "reef_dolphin_princess_13",
            "reef_sailboat_race_14", "reef_turtle_friend_15",
        ]),
        ("Wishes",
        [
            "wish_happy_birthday_01", "wish_sweet_dreams_02", "wish_thank_you_03", "wish_good_luck_04", "wish_get_well_soon_05",
            "wish_i_love_you_06", "wish_best_mom_07", "wish_super_dad_08", "wish_merry_christmas_09", "wish_happy_easter_10",
            "wish_happy_new_year_11", "wish_good_morning_12", "wish_well_done_13", "wish_best_friends_14", "wish_be_happy_15",
            "wish_hello_baby_16", "wish_miss_you_17",
        ]),
        ("Cupid",
        [
            "cupid_little_archer_01", "cupid_cloud_nap_02", "cupid_harp_song_03", "cupid_love_letter_04", "cupid_heart_balloons_05",
            "cupid_trumpet_call_06", "cupid_moon_swing_07", "cupid_big_heart_hug_08", "cupid_teddy_with_wings_09",
        ]),
        ("Mermaids",
        [
            "lagoon_shell_throne_01", "lagoon_pearl_portrait_02", "lagoon_sunset_rock_03", "lagoon_turtle_ride_04",
            "lagoon_seahorse_friend_05", "lagoon_two_sisters_06", "lagoon_treasure_chest_07", "lagoon_harp_song_08",
            "lagoon_sleeping_clam_09", "lagoon_ocean_queen_10", "lagoon_jellyfish_dance_11", "lagoon_dolphin_friend_12",
            "lagoon_coral_castle_13", "lagoon_moon_seat_14", "lagoon_octopus_tea_15", "lagoon_hand_mirror_16",
            "lagoon_merboy_trident_17", "lagoon_baby_bubble_18", "lagoon_deep_dive_19", "lagoon_mother_and_child_20",
            "lagoon_anchor_swing_21", "lagoon_little_fish_22",
        ]),
        ("Flowers",
        [
            "garden_sunflower_01", "garden_rose_bouquet_02", "garden_tulip_windmill_03", "garden_water_lilies_04",
            "garden_flower_basket_05", "garden_watering_can_06", "garden_hibiscus_07", "garden_folk_vase_08",
            "garden_happy_daisy_09", "garden_cherry_blossom_10", "garden_poppy_meadow_11", "garden_spring_wreath_12",
            "garden_daffodils_13", "garden_tiger_lilies_14", "garden_bluebells_15", "garden_cactus_pots_16", "garden_window_box_17",
            "garden_rain_boots_18", "garden_iris_window_19", "garden_orchid_spray_20", "garden_pansy_patch_21",
            "garden_wheelbarrow_22", "garden_blossom_carpet_23",
        ]),
        ("In Love",
        [
            "sweetheart_wedding_day_01", "sweetheart_swan_lake_02", "sweetheart_one_umbrella_03", "sweetheart_balloon_ride_04",
            "sweetheart_owl_branch_05", "sweetheart_first_dance_06", "sweetheart_rooftop_cats_07", "sweetheart_garden_swing_08",
            "sweetheart_milkshake_date_09", "sweetheart_penguin_pair_10", "sweetheart_rowing_boat_11",
            "sweetheart_bouquet_surprise_12", "sweetheart_bunny_meadow_13", "sweetheart_scooter_trip_14",
            "sweetheart_giraffe_necks_15", "sweetheart_winter_scarf_16", "sweetheart_teddy_bears_17", "sweetheart_stargazers_18",
            "sweetheart_elephant_trunks_19",
        ]),
    ];

    /// <summary>Each page's category, in display order.</summary>
    public static IReadOnlyDictionary<string, string> ColoringPagesInCategory { get; } =
        new OrderedDictionary<string, string>(
            Categories.SelectMany(category => category.Pages, (category, page) => KeyValuePair.Create(page, category.Name)));

    /// <summary>
    /// Only scenario 1 has a list, so indexing with another number throws; use TryGetValue where
    /// the scenario may differ. The order is written by hand and mixes the categories. Each of the
    /// 23 ids also stands in Categories, which is what lets a reader find its category through
    /// ColoringPagesInCategory: sweetheart_swan_lake_02 leads to In Love, sweetheart_heart_tree_04
    /// to Hearts. The compiler does not check this, so a misspelt id would show up only when the
    /// page is looked up.
    /// </summary>
    public static IReadOnlyDictionary<int, string[]> PopularColoringPages { get; } = new Dictionary<int, string[]>
    {
        [1] =
        [
            "wild_night_owl_02", "manga_flower_crown_02", "round_lotus_pond_01", "reef_sunset_leap_01", "garden_sunflower_01",
            "lagoon_sunset_rock_03", "wild_forest_fox_03", "sweetheart_winged_heart_03", "manga_little_witch_03",
            "wish_happy_birthday_01", "cupid_love_letter_04", "sweetheart_swan_lake_02", "manga_kimono_parasol_01",
            "round_smiling_sun_03", "lagoon_shell_throne_01", "garden_spring_wreath_12", "manga_castle_princess_07",
            "reef_patterned_dolphin_04", "sweetheart_heart_tree_04", "wish_best_friends_14", "round_butterfly_ring_04",
            "reef_dolphin_ring_10", "round_peacock_fan_02",
        ],
    };

    /// <summary>Released one a day, starting from the end.</summary>
    public static IReadOnlyList<string> DailyPages { get; } =
    [
        "wish_good_morning_12", "daily_happy_octopus_18", "daily_busy_bee_17", "daily_spouting_whale_16", "daily_fire_engine_15",
        "daily_tea_party_14", "daily_submarine_trip_13", "daily_jolly_snowman_12", "daily_baby_dragon_11", "daily_mushroom_house_10",
        "daily_pirate_ship_09", "daily_waving_robot_08", "daily_ice_cream_sundae_07", "daily_steam_train_06",
        "daily_balloon_ride_05", "daily_fairy_castle_04", "daily_friendly_dinosaur_03", "daily_space_rocket_02",
        "daily_rainbow_unicorn_01",
    ];

    /// <summary>The pages that a rewarded video unlocks, unless the remote settings name others.</summary>
    public static IReadOnlyList<string> RewardedPages { get; } =
    [
        "manga_garden_fairy_06", "manga_pop_singer_09", "round_rose_window_06", "round_dahlia_bloom_09", "reef_hoop_jump_06",
        "reef_sunken_treasure_09", "cupid_trumpet_call_06", "cupid_teddy_with_wings_09", "lagoon_two_sisters_06",
        "lagoon_sleeping_clam_09", "garden_watering_can_06", "garden_happy_daisy_09",
    ];

    /// <summary>
    /// No scenario has an entry, so TryGetValue returns false for whatever number is asked, and the
    /// indexer throws. This differs from ColoringPageSequenceScenarios below, where scenario 1 is
    /// present with an empty dictionary: there the lookup of 1 succeeds and yields no pages. Code
    /// that reads both has to handle a missing entry as well as an empty one.
    /// </summary>
    public static IReadOnlyDictionary<int, string[]> CategorySequenceScenarios { get; } = new Dictionary<int, string[]>();

    /// <summary>Per scenario, pages with their categories in display order.</summary>
    public static IReadOnlyDictionary<int, OrderedDictionary<string, string>> ColoringPageSequenceScenarios { get; } =
        new Dictionary<int, OrderedDictionary<string, string>> { [1] = [] };

    /// <summary>
    /// Starts empty rather than null, so it can be read before anything has been assigned. The
    /// interface offers no way to add an entry, so an update assigns a whole new dictionary. Code
    /// that kept a reference to the earlier one goes on seeing the earlier entries; read the
    /// property anew each time.
    /// </summary>
    public static IReadOnlyDictionary<string, int> ColoringPagesInBatch { get; set; } = new Dictionary<string, int>();

    /// <summary>
    /// Also empty at the start and replaced as a whole. It is assigned separately from
    /// ColoringPagesInBatch, so between the two assignments a reader can meet a new table beside an
    /// old one. Nothing here checks that the numbers in one have a counterpart in the other, so
    /// look them up with TryGetValue.
    /// </summary>
    public static IReadOnlyDictionary<int, int> DaysBeforeReleaseBatchOffColoringPages { get; set; } = new Dictionary<int, int>();
}
