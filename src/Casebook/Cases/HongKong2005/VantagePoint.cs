using Casebook.Cases.Writing;

namespace Casebook.Cases.HongKong2005;

// Solution: Lui Tsz-on, 52, partner in Hing Tat Lighterage, shot his senior partner Kwan Hing-tat, 59, at 19:13 on
// Thursday 26 May 2005, with a Type 56 carbine, from the cab of the firm's own floating crane Hing Tat 2, moored fore
// and aft between two buoys 240 metres off the Kennedy Town praya, as Kwan stood at the lit rail of his roof terrace on
// Hoi Ming Mansion, as he did every evening at seven to watch his lighters come home.
// Why: Lui owes his broker 2.8 million on a margin account (letter of 3 May, due 15 June). On 9 May he wrote, on his
// own, to Fortune Ocean Lighterage (Pak Hok Holdings, the white crane, Wan Chai) asking what they would pay; their offer
// of 16 May, forty-eight million for the firm and its moorings, is open until 31 May. Kwan wrote "Never. Not to Wan
// Chai. K." across it and they quarrelled on Monday. Clause 14 of the deed lets the survivor buy a dead partner's share
// at its value in the last audited accounts (to 31 March 2004: Kwan's sixty per cent, six million), paid within
// ninety days: Lui pays it out of the sale. Pak Hok gave no order; the approach was his.
// Timeline: 18:00 the launch Hing Tat 7 (the firm's only one with a white wheelhouse) brings the crane's crew ashore;
// the driver Chau Kwai-fat pins the jib on its rest (pointing west, along the bow) and shuts the cab window; 18:30 to
// 19:44 the boatman Yu Wing-choi ("Ah Choi"), Chau and the two deckhands eat at the Hop Lee (the bill); 18:31 Lui sets
// his office fax to send at 19:12 and leaves; about 18:45 he takes the Hing Tat 7; 18:58 Miss Koo's frame 14, the launch
// alongside, jib west; 19:05 sunset, Kwan lights the terrace lamps and goes out; 19:07 frame 17, the jib swung round to
// point at the shore (the cab faces along the jib); 19:09:40 Kwan rings the skipper Hui Yat-fu and asks who has swung
// "my Number 2" round; 19:12 the fax goes out by itself; 19:13:11 (211 seconds on) the line dies with the crack of the
// shot; 19:16 Mrs Kwan rings 999; 19:26 frame 20, jib back on its rest, the launch gone; about 20:00 Ah Choi finds the
// launch tied with the wrong hitch; 21:40 Mak boards the Hing Tat 2: diesel warm, jib pin loose on the deck, the
// front window (the only one that opens, so the cab had to be swung to face the shore) open with a sack on the sill;
// Lui picked up his case. Friday 11:00 divers bring up the carbine from the mud of the moorings.
// Geometry (every height from the hole in the glass, 23 m above the sea; tiles 21.6 m): the bullet rose 15 cm in 4.5 m
// (1.40 m in the north pane to 1.55 m in the door frame), one in thirty, from bearing 014 give or take two degrees; the
// examiner's test through the same glass into gelatine holds the line to half a degree. On that bearing: the Hing Tat 2's
// cab, 15 m above the water, 240 m out on 015, 8 m below the hole (one in thirty); Fortune Ocean's derrick lighter
// Fortune Ocean 3, cab 13 m above the water, 150 m out on 013, 10 m below (one in fifteen, twice too steep). Off the
// bearing and above the hole (a falling shot): Wing Fat's roof, 17 m up at 40 m due east; TC2's cab, 30 m up at 160 m on
// 050. Beyond the moorings the fairway is empty in all three frames.
// How it is proved: where, by the line against the plan (bearing and rise together: the Fortune lighter shares the
// bearing, so only the rise separates them), and by the cab itself, the open front window with its sack, the warm
// diesel, the swung jib in the frames and Kwan's last words. When, by the call record (19:09:40 plus 211 s) with the
// crack, Mrs Kwan's "about a quarter past", and the frames bracketing 19:07 to 19:26. Who, by
// combining: the launch in the frames is the Hing Tat 7, taken and tied wrongly; starting and swinging the crane takes
// one of her two drivers, Chau (six years) or Lui (fifteen before him); Chau was at the Hop Lee with three others; and
// Lui's alibi, the fax he says he fed himself at 19:12, was a timer send (0416 TIMER SET 18:31, 0417 TIMER TX). Why: the
// margin call (3 May), his own enquiry (9 May), the offer (16 May, lapsing 31 May), clause 14, and the fax asking Chiu
// for the sale papers on 30 May, written before Kwan was dead.
// What each hides: Lui lies that he sat at his desk and fed the fax himself. Yeung Hon-kei, the pigeon keeper on Wing
// Fat's roof, hides nothing but his temper (he swore he would shoot Kwan over the court order against his lofts); his
// air rifle fires lead pellets. Chau, docked a week's pay on Monday, was at dinner. Chief Inspector Kwok steers you
// kindly towards the neighbours' quarrel and away from the white crane.
// False trails: the roof opposite (Yeung, Kwok's choice); the Harbour Crest tower crane TC2, "No. 2" on the site
// board, on a site Pak Hok finances (Mak's choice); Fortune Ocean's lighter, on the bearing but at the wrong rise; Chau
// and his docked pay; a Pak Hok killing for the refused offer (the sale was Lui's idea, after his debt, not theirs).

/// <summary>Case 41, Hong Kong: a man shot at dusk on his own terrace, and the one place that had the angle.</summary>
public sealed class VantagePoint : Case<VantagePoint>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "VERY HARD",
        intro: "A lighter owner is shot at dusk on his roof terrace above the Kennedy Town praya. Half the waterfront could see him.",
        hints:
        [
            "Two cranes answer to \"Number 2\". A bullet that went through glass and into wood leaves a line; follow it back.",
            "Two cabs lie near the bearing. For each, set its depth below the hole against its distance, and compare the rise from glass to door frame.",
            "Only a man who has driven the Hing Tat 2 could start her and swing her. Of her two drivers, which was not at the Hop Lee?",
            "A fax that leaves at 19:12 puts a man at his desk only if he pressed the button. Read the line above it.",
            "Lui took the Hing Tat 7, swung the Hing Tat 2 round and shot Kwan from her cab at 19:13, to buy his share at book value and sell the firm.",
        ],
        Question("Where was the shot fired from?",
            "From the roof opposite", "From the tower crane's cab", Right("From the floating crane's cab"), "From the Fortune Ocean lighter"),
        Question("When was Kwan shot?",
            "At about 19:05", Right("At about 19:13"), "At about 19:16", "At about 19:26"),
        Question("Who shot Kwan Hing-tat?",
            "Yeung Hon-kei", "Chau Kwai-fat", Right("Lui Tsz-on"), "A Pak Hok gunman"),
        Question("Why was he killed?",
            "On Pak Hok's orders", Right("To buy his share cheaply"), "Over the pigeon lofts", "Over a week's docked pay"));

    protected override void Write()
    {
        var terrace = Search("The roof terrace of Hoi Ming Mansion");
        terrace.Examine("The body by the windbreak", """
            Thursday 26 May, eight in the evening. Kwan Hing-tat, fifty-nine, owner of Hing Tat Lighterage, lies on his back on the tiles, binoculars round his neck, his mobile by his hand. One bullet went in left of the breastbone and out through his back a shade higher.
            *Station Sergeant Mak Siu-fung of Western Division, who has the case with you, kneels by him.*
            Mak: Dead before he fell. Lamps lit, sky going dark: he stood like a man in a shop window.
            """);
        terrace.Examine("The glass windbreak", """
            Panes of thick laminated glass run round the rail on the harbour side and the Sands Street side. One round hole, crazed like ice, in a north pane at 1.40 metres above the tiles; the crumbs lie on the terrace side. North: the praya, then the moorings where his lighters and his floating crane lie. East: Wing Fat Building across Sands Street. North-east: the Harbour Crest site and its tower cranes.
            """);
        terrace.Examine("The bullet in the door frame", """
            Four and a half metres in from the windbreak, in the teak frame of the stairhead door, 1.55 metres above the tiles, the bullet is buried to its base. A surveyor from the Lands Department runs a string from it through the hole in the glass, takes its bearing with a compass and measures every height. The bullet goes to the firearms examiner, and the surveyor's figures with it.
            """);
        terrace.Examine("Mrs Kwan's statement", """
            Mrs Kwan: Every evening at seven he went up to watch his lighters come home, with his binoculars and his telephone. He put the lamps on at five past, at sunset, and went out.
            Mrs Kwan: I was cooking, with the fan on. At about a quarter past I heard glass break. I rang 999 at 19:16.
            Mrs Kwan: On Monday he and his partner Lui shouted at each other over selling the firm. And the pigeon man across the road swore he would shoot him.
            """);
        terrace.Examine("His last telephone call", """
            His mobile's last call went out at 19:09:40 to Hui Yat-fu, skipper of the lighter Hing Tat 11, and lasted 211 seconds. Hui, on the telephone from his lighter off Green Island, tells Mak what he heard.
            Hui: He was asking about tomorrow's cargo. Then he said, "Who has swung my Number 2 round? There is nobody on her tonight." Then a crack like a plank breaking, and nothing.
            """);

        var praya = Search("Around the Kennedy Town praya", after: terrace);
        praya.Examine("The roof of Wing Fat Building", """
            Twelve storeys across Sands Street, where Yeung Hon-kei keeps the pigeon lofts Kwan's court order will pull down. The parapet looks steeply down on the terrace. Yeung, up here at seven feeding his birds, shows you his air rifle, for the hawks.
            *Chief Inspector Kwok of the Triad Bureau has come up behind you.*
            Kwok: A neighbours' quarrel, nothing for the Bureau. He swore to shoot Kwan, he owns a gun, he was here at seven. Charge him tonight.
            """);
        praya.Examine("The Harbour Crest tower cranes", """
            Where the old godowns stood, two tower cranes rise over a pit; the site board calls them No. 1 and No. 2. The same board bears a white crane seal: Pak Hok Holdings, financier. At night both jibs turn freely with the wind. The watchman saw nobody climb, and the padlock on No. 2's ladder gate is unmarked.
            Mak: Pak Hok money builds this site, and its No. 2 crane looks straight at his terrace.
            """);
        praya.Examine("Miss Koo's photographs", """
            Koo Bo-yee, a schoolteacher, photographs the calm harbour at dusk from the Mount Davis path and logs every frame. Frame 14, 18:58: the floating crane Hing Tat 2 at her buoys, jib on its rest pointing west, a launch with a white wheelhouse alongside. Frame 17, 19:07: her jib swung round to point at the shore. Frame 20, 19:26: jib back on its rest, the launch gone. The Harbour Crest jibs never move; the fairway beyond the moorings stays empty.
            """);
        praya.Examine("The floating crane Hing Tat 2", """
            Moored fore and aft between two buoys, bow to the west; her cab sits on the A-frame, 15 metres above the water, facing along the jib; only its front window opens. Mak boarded her at 21:40 with the Marine Police: diesel warm, the jib's locking pin loose on the deck, the front window open, a folded sack on its sill. Kwan docked her driver, Chau Kwai-fat, a week's pay on Monday.
            Chau: I pinned that jib and shut that window at six.
            """);
        praya.Examine("The firearms examiner's report", """
            The report comes to the station on Friday afternoon, with the surveyor's plan of the sight lines from Kwan's terrace.
            """,
            plays: Document(
                Page("Firearms examination, Friday 27 May 2005", """
                    The bullet from the door frame is a 7.62 millimetre steel-cored rifle bullet, the cartridge of the Chinese Type 56 carbine. It is no pellet: Mr Yeung's air rifle fires lead pellets of 4.5 millimetres.
                    At eleven this morning Marine Police divers brought up a Type 56 carbine from the mud of the moorings, its number filed off, of the kind the mainland junks bring in. Test-fired, it made the marks on the bullet.
                    """),
                Page("The line of the shot", """
                    The hole in the north pane is 1.40 metres above the tiles. The bullet lay in the door frame 4.50 metres further in, 1.55 metres above the tiles. So it was rising as it came: 15 centimetres in 4.5 metres.
                    Fired through an offcut of the same glass into gelatine, this carbine's steel-cored bullet held its line to within half a degree.
                    The string and compass give the bearing it came from: 014, good to two degrees either way. The wound agrees: the track rises a shade from front to back.
                    """),
                Page("The plan of the sight lines", """
                    Heights are from the hole in the north pane, 23 metres above the sea.
                    The roof of Wing Fat Building lies 40 metres due east, bearing 090, 17 metres above the hole.
                    The cab of the Harbour Crest tower crane No. 2 lies 160 metres away on bearing 050, 30 metres above it.
                    The cab of Fortune Ocean's derrick lighter Fortune Ocean 3, her highest point, lies 150 metres out on bearing 013, 10 metres below it.
                    The cab of the floating crane Hing Tat 2 lies 240 metres out on bearing 015, 8 metres below it.
                    The Mount Davis path lies 600 metres south-west, behind the stairhead, with no line to the rail.
                    """)));

        var office = Search("Hing Tat Lighterage, Sai Ying Pun", after: praya);
        office.Examine("The partnership deed and an offer", """
            Clause 14: the survivor may buy a dead partner's share at its value in the last audited accounts, paid within ninety days. Those of 31 March 2004 value Kwan's sixty per cent at six million. In the file, under a white crane seal: Fortune Ocean's offer of 16 May, forty-eight million for the firm and moorings, open until 31 May. Kwan wrote across it: "Never. Not to Wan Chai. K."
            Mak: Pak Hok keeps its office in Wan Chai. Here that means the society.
            """);
        office.Examine("The fax machine's activity report", """
            Lui Tsz-on, the junior partner, told Mak he sat at his desk until 19:45 and fed a letter into this machine himself at 19:12. The report has that line: 0417, 26 May, 19:12, three pages to Norman Chiu, solicitor, TIMER TX, OK. The line above it reads 0416, 26 May, 18:31, TIMER SET. The letter asks Chiu to have the papers for the sale to Fortune Ocean ready at his office on Monday 30 May.
            """);
        office.Examine("The launch Hing Tat 7 at the landing", """
            The firm's only launch with a white wheelhouse. The boatman Yu Wing-choi, known as Ah Choi, took the crane's crew ashore in her at six, then ate with Chau and the two deckhands at the Hop Lee from 18:30 to 19:44, by the bill. At eight he found her tied with a hitch none of them uses.
            Chau: Nothing on the Number 2 moves without her diesel, and starting it takes a drill only her drivers know. She has had two: Mr Lui for fifteen years, then me.
            """);
        office.Examine("Lui's desk", """
            In his locked drawer: his broker's letter of 3 May, 2.8 million dollars owed on a margin account, due on 15 June. Under it, the carbon of his own letter of 9 May to Fortune Ocean Lighterage, asking what they would pay for Hing Tat and its moorings.
            """);

        Ending(
            Page("Western Police Station, Saturday 28 May", """
                *Lui Tsz-on sits with the broker's letter in front of him and does not touch it.*
                Lui: Forty-eight million, and he said never. Twenty years I carried his cargo, and he would rather the firm rotted than go to Wan Chai.
                Lui: I drove the Number 2 for fifteen years. I knew he would be at the rail at seven, with his lamps lit.
                *Mak charges him with murder at half past ten.*
                """),
            Page("The moorings", """
                Mak lays Fortune Ocean's offer on the table again. For the buyer, one signature: Ri Zhou.
                Mak: Lighters at the buoys load straight from a ship in mid-harbour. No terminal gate, no tally clerk, no Customs on the quay.
                Captain Sorokina: Then the Koralle's boxes need never touch Kwai Chung again. And Volkov lands on 24 June.
                *In the evening Chief Inspector Kwok rings to congratulate you, and asks, very kindly, where you will be working next week.*
                """));
    }
}
