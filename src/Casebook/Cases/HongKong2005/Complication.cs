using Casebook.Cases.Writing;

namespace Casebook.Cases.HongKong2005;

// Solution: Tsang Tat-ming, 49, for twelve years the driver of Uncle Fung's son's family, wrote the demand that Yip
// Suk-yin (Mrs Fung, widow of Fung Chi-keung, stabbed in Mong Kok in 1999) found in her letterbox in the lobby of Tak
// Shing Mansion, King's Road, North Point, at 07:15 on Wednesday 6 April 2005 (empty when she came home at 23:00 on
// Tuesday, as the watchman locked the street door): 300,000 dollars in a red paper bag behind the incense urn at her
// husband's grave at Chai Wan on Saturday 9 April at six, or the old man gets the photograph and the boy's name, and
// one afternoon the girl does not come home. Why: Tsang owes 300,000 to Kau's football book in Shau Kei Wan since
// Christmas, due by Saturday 9 April (Kau's pages, Monday 21:10 and Wednesday 22:00, seen only when Tsang is faced;
// two men from Shau Kei Wan at the car park on Monday night; Cheng the attendant knows he bets and loses).
// The secret he sold: since 17 February the granddaughter Fung Hiu-tung, 17, has skipped Thursday orchestra at St
// Bride's (she left it after the Lunar New Year holiday with a note she signed in her mother's name; her mother still
// believes she goes) to sit in the band room of her boyfriend Law Chun-hei, 21, guitarist, above Hang Lee Pawn in Tung
// Choi Street, Mong Kok. Tsang drops her at the corner at 16:20 and waits there at 18:30 for 200 dollars a week, and
// writes "orchestra" in the mileage book (21 or 22 km for a school under 2 km away; none in the Easter holiday; Mrs
// Fung signs only the monthly petrol total). At dusk on Thursday 17 March he photographed the two coming out of the
// stairway door, through the car's window, with his own compact camera from the glovebox, whose date back lost its
// year with a battery change and prints '98 (the print: '98 3 17; the camera now: '98 4 7). He wrote the letter, in a
// disguised hand, on a page torn from the back of the mileage book (green-gridded; its stub is still in the binding),
// drove the family to the grave on Tuesday 5 April (Ching Ming, back at 17:50), came back on foot at 23:40 and took
// the car park's lift, which stops only at the lobby; the street door is locked from 23:00 to 06:30, and the ramp's
// shutter from midnight to six. Nobody but Tsang opens the car (Cheng's booth faces bay 9; the spare key in the kitchen
// has not come down).
// The complication: Hiu-tung lies to keep Law Chun-hei from her grandfather's men: the picture, she says, was taken
// outside school one Monday in March, with a boy from the next school, and she names Tsang as her alibi for
// orchestra. The print's date (a Thursday), the Mong Kok minibus behind her, the school and the mileage book break
// her, and she tells the truth but still trusts "Uncle Ming"; she would take her grandfather's anger, not the boy.
// False trails: Law Chun-hei (broke, one conviction, paid eight thousand of back rent in cash in March, and she lies
// for him) is in the photograph, knows her as "Tung-tung whose family sells tea", and on Tuesday night played in a
// Portland Street bar and slept there, locked in, until noon; nobody has named the family to him. Hiu-tung herself
// (the 8,000 "cello" money that paid his rent) is in the photograph too; the society or its rivals (Mrs Fung's fear,
// "the old man buries another child") would not ask a sum the old man's men collect from one street in a month.
// Verdict: who (the camera in the car nobody else opens; the paper from his mileage book, matched at the tear; only he
// knew her Thursdays, the letterbox and the grave; the lift to the lobby at 23:40 with the street door locked); why
// (Cheng's two men and the betting; Kau's pages; his own word); where (the minibus board and the pawnshop sign, old
// Sang's call about the door and the torn sleeve, her confession, the mileage); whom she kept from harm (her
// confession; her lie; her last word on her grandfather).
// The thread: in the ending Tsang says Kau sold his debt in March to the white paper fan's man, who gave him until
// Saturday to pay or to start telling where the old man goes; Uncle Fung thanks you and will not talk "today"; on
// Sunday 10 April the voice on the telephone says the old man is ready to talk, a week before he falls.

/// <summary>Case 37, Hong Kong: a demand and a photograph for the old man's granddaughter, and a girl who lies for a boy.</summary>
public sealed class Complication : Case<Complication>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "A demand and a photograph threaten Uncle Fung's granddaughter, and her mother wants no one at Arsenal Street to know.",
        hints:
        [
            "Whatever Hiu-tung says, the photograph tells where and when: read the minibus behind her and the date in its corner.",
            "The writer knew her Thursdays, her mother's letterbox and her father's grave. Who knew all three, and who reached the lobby after eleven?",
            "Look in the car: the date its camera prints and the paper of the mileage book. Then ask who wants money by Saturday.",
            "Tsang Tat-ming photographed her from the car in Tung Choi Street to pay Kau by Saturday; Hiu-tung lied for her boyfriend.",
        ],
        Question("Who sent the demand to Mrs Fung?",
            "Law Chun-hei", Right("Tsang Tat-ming"), "Fung Hiu-tung herself", "Men of the white crane"),
        Question("Why was the demand sent?",
            "To part the girl from her boyfriend", Right("To pay off a betting debt"), "To weaken the old man's house",
            "To pay for running off together"),
        Question("Where was the photograph taken?",
            "Outside her school in North Point", "At a minibus stop in North Point", Right("In Tung Choi Street in Mong Kok"),
            "At her father's grave in Chai Wan"),
        Question("Whom did Hiu-tung lie to keep from harm?",
            "The family's driver", Right("Her boyfriend"), "Her mother", "Her grandfather"));

    protected override void Write()
    {
        Opening(
            Page("The consulate, Thursday 7 April 2005", """
                *Half past nine. Fog lies on the harbour, and the windows run with the damp of a Hong Kong April. Station Sergeant Mak comes up the back stairs without ringing from the lobby first.*
                Mak: A woman rang me at home at seven. Yip Suk-yin, the widow of Uncle Fung's only son. Somebody has written to her about her daughter.
                Captain Sorokina: The white crane's own family, asking the police for help?
                Mak: Asking me. Not the Bureau, not Arsenal Street, not Chief Inspector Kwok. She was very clear about that.
                """),
            Page("King's Road, North Point", """
                *Tak Shing Mansion is twenty-two floors of brown tile above a row of shops. The old man owns it and lives at the top; his son's widow and her daughter have flat 9A.*
                Mak: Ching Ming was on Tuesday. Yesterday the letter came. Today she has kept the girl home from school, and the girl thinks it is for a cold.
                Captain Sorokina: Then be quick, and be quiet. If Uncle Fung hears of this before we know who wrote it, somebody will be dead by the weekend.
                """));

        // The mother: the letter, the grave, the girl's lies, and why the old man must not know.
        var mother = Talk("Yip Suk-yin, Hiu-tung's mother");
        mother.Ask("Why call Sergeant Mak and not the Bureau?", """
            *Flat 9A: rosewood, a piano nobody plays, and the photograph of a young man with a black ribbon across its frame.*
            Suk-yin: In 1989 he arrested my husband for a fight, and he was the only policeman who did not hit him. At the funeral he stood across the street alone, with his hat off.
            Suk-yin: Everybody knows the crane has ears at Arsenal Street. I wanted a man with none.
            """);
        mother.Ask("How did the letter come?", """
            Suk-yin: On Tuesday I came back from my sister's at eleven, as the watchman locked the street door, and our letterbox in the lobby was empty. Yesterday at a quarter past seven the envelope lay in it: no stamp, only "Mrs Fung, 9A".
            Suk-yin: He sleeps behind that door until he opens it at half past six, then sits by it. He says nobody came in who does not live here.
            """);
        mother.Ask("May I see the letter?", """
            *She takes an envelope from under the music in the piano stool and does not watch you open it.*
            """,
            plays: Document(
                Page("The letter", """
                    Pale green squared paper, torn along one edge from a small notebook. Blue ballpoint, the characters stiff and square: a hand that hides itself.
                    "Mrs Fung. Since February we have watched your daughter. We know where she goes on Thursdays, and whose arm is round her."
                    "Three hundred thousand dollars in used notes, in a red paper bag, behind the incense urn at your husband's grave at Chai Wan. Saturday, six in the evening."
                    "Tell the old man or the police, and he gets this photograph and the boy's name. And one afternoon the girl does not come home, and the old man buries another child."
                    """),
                Page("The photograph", """
                    A colour print, six inches by four, from a one-hour shop. Dusk, the shop signs lit. Hiu-tung in her blue school uniform comes out of a narrow stairway door, laughing, under the bat-and-coin sign of a pawnshop.
                    A young man's arm lies across her shoulders in a denim sleeve torn at the cuff; the edge of the print cuts off his face. At the kerb behind them stands a green minibus, its route board reading "Tung Choi Street".
                    A pale smear of reflection crosses one corner, as if the picture was taken through glass. Bottom right, in orange digits, the camera's date: '98 3 17.
                    """)));
        mother.Ask("Who knows where your husband lies?", """
            Suk-yin: High on the hill at Chai Wan, row eleven. The family, and Ah Ming, who has driven this family for twelve years and has taken us up there every Ching Ming since my husband died. He drove us on Tuesday; we were home before six.
            Suk-yin: The old man goes alone, in August, on the anniversary. Nobody else goes. By the end my husband had no friends left, only the society.
            """);
        mother.Ask("What does Hiu-tung say about the photograph?", """
            Suk-yin: That it was outside school one day in March, a boy from the school next door, a joke. Then she locked her door and cried all night.
            Suk-yin: She has lied to me since February; a mother knows. In March she asked me for eight thousand dollars for a new cello, for the orchestra she goes to every Thursday. She has a good cello.
            """);
        mother.Ask("Have you told the old man?", """
            Suk-yin: No. He would find that boy by tonight, and nobody would ever find the boy after. My husband was stabbed in Mong Kok in 1999, and the old man has not forgiven one street of it.
            Suk-yin: And three hundred thousand? His men collect that from one street in a month. Whoever wrote this is small, and frightened, and knows us.
            """);

        // The car park: the car, its books, the man at the ramp, and what the telephone brings from the school and Mong Kok.
        var garage = Search("The car park under Tak Shing Mansion", after: mother);
        garage.Examine("The family's black Mercedes", """
            Bay 9, under a strip light. The driver, Tsang Tat-ming, unlocks it for you and goes to smoke by the ramp. The car is kept locked: he holds one key, and the spare hangs in Mrs Fung's kitchen.
            In the glovebox lies a small compact camera, loaded, its counter at 5. The window on its back shows the date it prints on every picture: '98 4 7.
            """);
        garage.Examine("The petrol and mileage book", """
            In the driver's door pocket, a stationer's notebook ruled in a fine green grid: every trip in Tsang's small, quick characters. Mrs Fung has signed each month's petrol total and nothing else.
            Every Thursday since 17 February, bar the Easter holiday: "Miss Hiu-tung, St Bride's, orchestra, 15:40 to 19:10", 21 or 22 km. St Bride's is up the hill, under two kilometres away.
            At the back one page is torn out; its stub is still in the binding.
            """);
        garage.Examine("The attendant's book", """
            Cheng Yuk-fai, the attendant, writes down every car and every man on foot until the ramp's shutter comes down at midnight. Tuesday 5 April: the Mercedes in at 17:50, Tsang driving. At 23:40 Tsang again, on foot down the ramp; out at 23:52.
            Cheng: He said he had left his pager in the car. He went to the car, then took the lift up and came down five minutes later. That lift stops only at the lobby.
            """);
        garage.Examine("Cheng Yuk-fai, about the driver", """
            Cheng: On Monday night two men from Shau Kei Wan came down the ramp asking for Ah Ming, and I did not like their faces. I told them he had gone home.
            Cheng: He bets on the English football, every match since Christmas. Lately he loses, and lately he does not talk about it.
            Cheng: Nobody but Ah Ming opens that car. My booth looks at bay 9, and nobody from upstairs has come down for it this year.
            """);
        garage.Examine("St Bride's, by telephone", """
            Mak rings the school from Cheng's booth. The orchestra's teacher tells him that Hiu-tung left the orchestra after the Lunar New Year holiday, with a note signed by her mother, to study for her examinations. Her last rehearsal was on Thursday 3 February.
            Mak: The note is signed "Yip Suk-yin", in a neat round hand.
            """);
        garage.Examine("A call for Mak from Tung Choi Street", """
            *At noon Cheng's telephone rings: old Sang, the watch-mender of Tung Choi Street, calling Mak back about the print.*
            Mak: Under Hang Lee Pawn, stairs to band rooms. In 3C, Law Chun-hei, twenty-one, a guitarist with one conviction and a denim jacket torn at the cuff. In March he paid eight thousand in back rent.
            Mak: Tuesday night he played in a Portland Street bar and slept there, locked in, till noon. Thursdays a black car waits at the corner.
            """);

        // The girl: her lie, and the truth once the print itself gives her away.
        var girl = Talk("Fung Hiu-tung, Uncle Fung's granddaughter", after: mother);
        girl.Ask("Where was this photograph taken?", """
            *Seventeen, in a tracksuit, her knees drawn up on the bed. She does not look at the print.*
            Hiu-tung: Outside school, one Monday in March, going down to the minibus. He is a boy from the school next door. He put his arm round me for a joke, that is all. I don't even know his name.
            """);
        girl.Ask("The date on it is the 17th. That was a Thursday.", """
            Hiu-tung: And 1998? I was ten in 1998. The camera is wrong, so the date is wrong.
            Mak: A camera that loses its year keeps the day, miss. Every cheap one does.
            """);
        girl.Ask("Where are you on Thursday afternoons?", """
            Hiu-tung: At orchestra, at school, until half past six. Uncle Ming takes me and fetches me. Ask him.
            *She says it too fast, and twists the cord of her tracksuit round one finger.*
            """);
        girl.Ask("Why is a Tung Choi Street minibus behind you?", """
            *For a long time she says nothing. Then she cries, quietly, with her mouth shut.*
            Hiu-tung: His name is Law Chun-hei. Ah Hei. He plays the guitar in a band room above a pawnshop in Tung Choi Street. Since January.
            Hiu-tung: I left orchestra after the New Year holiday. I wrote the note to school myself, in my mother's name. The eight thousand was for his room.
            """);
        girl.Ask("Who knew where you were on Thursdays?", """
            Hiu-tung: Ah Hei and his band. And Uncle Ming: he drops me at the corner at twenty past four and waits there at half past six. I give him two hundred a week for his cigarettes.
            Hiu-tung: Uncle Ming would never. He carried me up to this flat when I was five. And Ah Hei does not even know who my grandfather is. I told him we sell tea.
            """);
        var girlLast = girl.Ask("Why did you lie to us?", """
            Hiu-tung: For Ah Hei. If Grandfather sees that picture, Ah Hei never plays a guitar again. My father died in Mong Kok; Grandfather would burn the street.
            Hiu-tung: Let Grandfather be angry with me; he forgives me everything. He would never forgive a boy from Mong Kok.
            """);

        // The driver, faced with his own car.
        var driver = Talk("Tsang Tat-ming, the family's driver", after: new Need[] { garage, girlLast });
        driver.Ask("Where do you take Hiu-tung on Thursdays?", """
            *By the ramp, a thin man of forty-nine in a grey driver's jacket, his cigarette cupped in his palm.*
            Tsang: Tung Choi Street. She is seventeen, and her father was my friend. One afternoon a week without the old man's shadow on her. I wrote "orchestra" in the book so that Mrs Fung would not worry.
            """);
        driver.Ask("Whose camera is in your glovebox?", """
            Tsang: Mine. For scrapes, for the insurance. The date has been wrong for years.
            Mak: It takes a good picture through a car window, I expect.
            *Tsang looks at the ash on his cigarette and lets it fall.*
            """);
        driver.Ask("What took you up to the lobby at 23:40 on Tuesday?", """
            Tsang: The toilet. I am not young.
            Mak: You told Cheng it was your pager. The attendant's toilet is ten steps from your car, and that lift goes only to the lobby.
            """);
        driver.Ask("What did you tear from the back of the mileage book?", """
            Tsang: A page for a shopping list. Mrs Fung sends me to the market.
            *Mak lays the book open at its torn stub beside the letter. The green squares run on across the tear, line for line.*
            """);
        driver.Ask("Who pages you about Saturday?", """
            *He hands over his pager without being asked. The first message came on Monday at 21:10, signed Kau: "Ah Ming. 300 by Sat 9th. Last time we ask nicely." The second, on Wednesday at 22:00: "Sat. Kau."*
            Tsang: Kau's football book in Shau Kei Wan. Three hundred thousand since Christmas. On Monday his men came here, then to my wife's stall in the market.
            """);
        driver.Ask("Why her father's grave?", """
            Tsang: Because nobody goes there but us, and the old man only in August. I would have taken the bag, paid Kau, and nobody hurt.
            Tsang: I would never have touched her. I carried her up to that flat when she was five. I meant her to have the picture back. This morning I waited an hour to take her to school, and nobody came down.
            """);

        Ending(
            Page("The ramp, Thursday evening", """
                *Mak puts Tsang into the back of the police car himself, without handcuffs, and stands holding the door.*
                Tsang: Kau only collects now. In March he sold my debt to a man from Wan Chai, who gave me until Saturday: pay it all, or begin telling him where the old man goes, whom he meets at the teahouse, and when he is alone.
                Tsang: I thought if I paid, I would never have to tell him anything.
                Mak: Whose man?
                Tsang: The white paper fan's. Nobody says that name twice.
                """),
            Page("The top floor, Saturday 9 April", """
                *Uncle Fung receives you in his flat at the top of the building, in a grey cardigan, his tea going cold at his elbow. His knees will not let him rise; he bows from his chair.*
                Uncle Fung: My daughter-in-law has told me everything. Tell the boy with the guitar to play somewhere I never hear of. I was seventeen once.
                Uncle Fung: Ah Ming drove my son to the hospital the night he died. Now somebody in my house buys my people one debt at a time, to know where I sit.
                Uncle Fung: A man of my society does not talk to the police. Not today.
                """),
            Page("Sunday 10 April, night", """
                *At six on Saturday, in case Tsang had told anyone, Mak sat for an hour on the hill at Chai Wan with a red paper bag at his feet. Nobody came for it.*
                *On Sunday night the telephone rings in the consulate flat. The voice that has called before says only this: the old man will not have ice under his crane, and he is ready to talk. Then the line goes dead.*
                Captain Sorokina: Then we keep him alive until he does.
                """));
    }
}
