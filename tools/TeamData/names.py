"""Name parts by language. Given names are common ones; family names are built from stems and endings, so that the
players are invented people whose names still sound of their country."""

GROUPS = {
    "spanish": dict(
        first="Álvaro Sergio Iker Rubén Pablo Adrián Hugo Marcos Javier Diego Raúl Íñigo Unai Carlos Mario "
              "Dani".split(),
        stems="Albar Cas Mon Var Bel Sal Orue Ver Gal Ter Mar Quin Lor Pel Vil Arri Zal".split(),
        ends="ena eda ales ero illo ando ueta osa ejo aga ares uelo".split()),
    "rioplatense": dict(
        first="Facundo Joaquín Thiago Matías Nahuel Franco Gonzalo Agustín Ezequiel Bruno Santiago Leandro Tomás "
              "Valentín Benjamín Ignacio".split(),
        stems="Bel Cor Ferr Gar Lom Mar Pav Riv Sos Tor Zan Acu Bru Cal Don".split(),
        ends="etti ini ano ero ella oni ucci ares ández ena eda".split()),
    "latin": dict(
        first="Jesús Alejandro Luis Jorge Andrés Cristian Édgar Óscar Brayan Kevin Jhon Wilmer Yeison Edison Héctor "
              "Julián Camilo Duván".split(),
        stems="Ocam Quiñ Mos Arbo Cue Vel Ren Sal Tob Ibar Cham Lan Mur Pal Cas".split(),
        ends="ones era ales edo illa ero anda iño ana osa uez ato".split()),
    "portuguese": dict(
        first="João Tiago Rúben Diogo Gonçalo Rafael Nuno Pedro Bruno André Vítor Rui Miguel Fábio Duarte".split(),
        stems="Carv Mour Per Fons Tav Barr Azev Lob Mach Quint Sarm Vasc Teix Amar".split(),
        ends="alho eira ares eca inho edo ela ado ota oso ão".split()),
    "brazilian": dict(
        first="Caio Thiago Rodrigo Vinícius Gabriel Matheus Lucas Everton Wellington Douglas Anderson Felipe Renan "
              "Igor Danilo Jefferson Wesley Luan".split(),
        stems="Carv Mour Bran Fons Tav Barr Azev Lob Mach Quint Sarm Vasc Teix Amar Dut Gui".split(),
        ends="alho eira ares eca inho edo ela ado ota oso ão ino".split()),
    "italian": dict(
        first="Lorenzo Matteo Federico Alessandro Davide Stefano Nicolò Gianluca Simone Riccardo Andrea Marco Pietro "
              "Tommaso Edoardo".split(),
        stems="Bern Cast Fav Lomb Mar Sant Tor Vent Pell Rug Cap Ferr Guid Orl Pasc".split(),
        ends="ardi elli ini ucci etti ani one oni ato ieri olo azzi".split()),
    "french": dict(
        first="Théo Hugo Lucas Antoine Maxime Julien Mathis Florian Yanis Bastien Clément Romain Kévin Adrien Moussa "
              "Ibrahima Nabil Enzo".split(),
        stems="Beau Dela Mor Lef Gir Fau Char Ven Roch Dub Lam Mar Bon Cour Lav".split(),
        ends="ier elle ard eau ot and ière in ois aux et ac".split()),
    "german": dict(
        first="Lukas Jonas Leon Felix Maximilian Tim Niklas Jannik Florian Moritz Kevin Dennis Julian Tobias Fabian "
              "Marvin".split(),
        stems="Hof Brand Kessel Lind Stein Wald Berg Eck Hart Rein Kern Schwarz Hollen Ried Fuchs".split(),
        ends="mann er inger bauer hardt meier ke berg feld ner rath".split()),
    "dutch": dict(
        first="Daan Sem Jesse Bram Thijs Ruben Stijn Jeroen Lars Milan Niels Joris Wout Sven Teun".split(),
        prefixes=["van ", "van der ", "de ", "", "", ""],
        stems="Brink Hov Veld Meul Strat Dorp Kamp Wijk Graaf Bos Heuv Lind".split(),
        ends="en e er man s enga".split()),
    "english": dict(
        first="Jack Harry Callum Tom Ben Jordan Luke Ryan Connor Jamie Ollie Kieran Reece Mason Aaron Liam Josh "
              "Tyler Nathan Sam".split(),
        stems="Ash Brad Whit Hart Pen Thorn Ald Cran Hol Mar Bright Fair Sel Rad Wood Kent".split(),
        ends="ley well ford ton by field wick bridge more worth ham".split()),
    "scottish": dict(
        first="Callum Euan Ross Fraser Lewis Scott Ryan Craig Kyle Jamie Ewan Greig Calum Murray".split(),
        prefixes=["Mac", "Mc", "", ""],
        stems="Lach Kin Tav Dow Ail Gill Cree Bain Car Muir".split(),
        ends="lan non ish ie an ock ray".split()),
    "welsh": dict(
        first="Rhys Gareth Dafydd Owain Aled Ieuan Gethin Iwan Tomos Emyr Dylan Cai Hywel".split(),
        stems="Llew Prit Vaugh Bev Meir Gwyn Pow Tud Cad Hyw".split(),
        ends="elyn chard an ion ydd ell ans or".split()),
    "irish": dict(
        first="Seán Conor Darragh Cian Eoin Oisín Niall Ciarán Fionn Ronan Shane Tadhg Cillian".split(),
        prefixes=["O'", "Mc", "", ""],
        stems="Dono Sulli Keef Malle Bri Cal Doh Fla Reil Kear".split(),
        ends="van ghue ey an erty ane in".split()),
    "nordic": dict(
        first="Erik Oskar Magnus Anders Jonas Emil Viktor Mathias Kasper Henrik Sindre Lasse Rasmus Jesper Elias "
              "Tobias".split(),
        stems="Lund Berg Holm Sand Dahl Strand Eng Fjell Ny Sol Vik Hag Lind Ås".split(),
        ends="qvist gren ström by sen stad heim lund rud gaard".split()),
    "icelandic": dict(
        first="Gunnar Aron Jóhann Birkir Hörður Kári Arnór Sverrir Ragnar Hólmar Jón Alfreð".split(),
        stems="Gunn Sig Þór Ein Hall Björn Stein Ólaf Árn Hauk".split(),
        ends="arsson ursson sson ason".split()),
    "finnish": dict(
        first="Teemu Joel Lassi Eero Juho Onni Aleksi Jere Niko Ville Otso Kaapo".split(),
        stems="Virt Lehto Kosk Hakk Mäk Nurm Salm Laak Rant Hiet".split(),
        ends="anen inen ala ela onen ainen".split()),
    "polish": dict(
        first="Jakub Kacper Mateusz Bartosz Szymon Kamil Piotr Łukasz Wojciech Michał Dawid Filip Krystian".split(),
        stems="Kowal Wiśni Zielin Krawc Dąbr Szym Jabło Grab Sob Pawli Malin Wrob".split(),
        ends="ski ewski owski czyk ak iński ecki".split()),
    "czech": dict(
        first="Tomáš Jakub Ondřej Lukáš Vojtěch Matěj Adam Petr Jan Filip David Michal".split(),
        stems="Nov Svob Dvoř Kuč Hor Bart Proch Krej Maš Hol Vlč".split(),
        ends="ák ek ka íček ovský an ík".split()),
    "balkan": dict(
        first="Luka Ivan Marko Josip Ante Mateo Nikola Stefan Filip Dušan Petar Lovro Mario Nemanja Duje".split(),
        stems="Kov Petr Jur Mar Bab Horv Rad Vuk Pav Lov Stan Bož Mil Dra".split(),
        ends="ić ović ačić ević inić".split()),
    "turkish": dict(
        first="Emre Burak Mert Arda Kerem Yusuf Hakan Cenk Ozan Oğuz Serkan Eren Barış Kaan Umut".split(),
        stems="Yıl Kara Ak Demir Ay Öz Kor Çel Er Tun Sez Gül".split(),
        ends="dız kaya soy taş han can oğlu türk er ay".split()),
    "greek": dict(
        first="Giorgos Dimitris Kostas Nikos Giannis Christos Vasilis Panagiotis Stelios Thanasis Lefteris "
              "Sotiris".split(),
        stems="Papa Kara Anto Mano Vlach Stavr Kyri Theo Pana Mar Lam Chri".split(),
        ends="dopoulos giannis kis idis akos poulos atos elis".split()),
    "ukrainian": dict(
        first="Andriy Oleksandr Dmytro Mykola Vitaliy Taras Bohdan Yevhen Serhiy Roman Vladyslav Artem".split(),
        stems="Koval Shevch Bondar Tkach Moroz Lys Hryts Savch March Pol Kravch".split(),
        ends="enko uk chuk yak ets iv ko".split()),
    "hungarian": dict(
        first="Bence Dániel Ádám Máté Balázs Gergő Levente Zsolt Péter Tamás Attila Dominik".split(),
        stems="Var Hor Mol Bal Tót Fek Szil Ker Ors Nem".split(),
        ends="ga váth nár ogh ete ágyi esi os".split()),
    "romanian": dict(
        first="Andrei Alexandru Ionuț Mihai Răzvan Florin Cristian Bogdan Vlad Ciprian Adrian Darius".split(),
        stems="Pop Ion Stan Dum Rad Mar Con Nic Gheor Lup Tud".split(),
        ends="escu eanu ache ovici ițu aru".split()),
    "japanese": dict(
        first="Takumi Daichi Kaito Ren Haruto Sota Yuki Ryota Kenta Shun Kazuki Hiroki Taiga Yuto".split(),
        stems="Kawa Yama Mori Taka Naka Hashi Fuji Ishi Mura Oka Kita Shira".split(),
        ends="shima moto guchi hara saki da no zawa uchi kawa".split()),
    "korean": dict(
        syllables="Min Jun Seo Ji Hyun Woo Sung Tae Yeon Jae Hoon Kyu Dong Chan Seok Won".split(),
        families="Kim Lee Park Choi Jung Kang Cho Yoon Jang Lim Han Oh Seo Shin Kwon Hwang".split()),
    "arabic": dict(
        first="Youssef Hamza Anas Ayoub Karim Omar Mehdi Bilal Tarek Sofiane Walid Nabil Amine Zakaria Ismail "
              "Rachid".split(),
        prefixes=["El ", "Ben ", "", ""],
        stems="Amr Idr Kab Zer Haj Tah Bel Mans Kadd Yah Najj Ouaz".split(),
        ends="ani issi ouri aoui di ane ouni".split()),
    "egyptian": dict(
        first="Ahmed Mostafa Mohamed Omar Karim Amr Hossam Tarek Mahmoud Ibrahim Hany Sherif".split(),
        prefixes=["Abdel", "El-", "", ""],
        stems="Sha Fath Hass Gam Ragh Sob Naw Zak".split(),
        ends="ry allah an al eb ihy af i".split()),
    "gulf": dict(
        first="Salem Fahad Saud Nawaf Abdulrahman Yasser Sultan Turki Faisal Mansour Hattan Ali".split(),
        prefixes=["Al-"],
        stems="Shahr Dawsar Ghann Qahtan Mutair Harb Otaib Ammar Zahr".split(),
        ends="i ani".split()),
    "persian": dict(
        first="Ali Mehdi Reza Saeed Milad Amir Hossein Morteza Ehsan Omid Payam Vahid".split(),
        stems="Rah Ghol Tehr Kar Shir Mol Ans Jah Far Noor".split(),
        ends="imi ani zadeh pour ari vand nejad".split()),
    "nigerian": dict(
        strict=True,
        first="Chidi Emeka Tunde Kelechi Obinna Ifeanyi Samuel Victor Ademola Uche Femi Chukwudi Segun".split(),
        stems="Okon Adeb Nwos Ogun Eze Oka Olu Ibe Chukw Anya Obi Nnam".split(),
        ends="kwo ayo ola emi wale ike nna chi du".split()),
    "ghanaian": dict(
        first="Kwame Kofi Yaw Kwabena Kojo Kwaku Emmanuel Daniel Isaac Ebenezer Richmond Mohammed".split(),
        strict=True,
        stems="Asam Mensk Owir Agyem Dark Gyam Ampo Boak Frimb Kuff Adj Nyant".split(),
        ends="oah ah eng u ang o ong our ei".split()),
    "west_african_fr": dict(
        first="Moussa Ibrahima Cheikh Mamadou Abdou Pape Souleymane Lamine Ousmane Serge Franck Yves Arnaud "
              "Habib".split(),
        strict=True,
        stems="Ndi Dia Sa Kon Tra Ba Cis Kou Bam Yao Ebo Mbe Gue Sow Nj Tch".split(),
        ends="aye llo ssé oré ké koro uma ang oko eba ndou".split()),
}

# Famous footballers' names that a combination of parts could happen to spell; never used.
FORBIDDEN = {
    "Kim Min-jae", "Min-jae Kim", "Heung-min Son", "Kang-in Lee", "Hee-chan Hwang", "Ji-sung Park", "Jae-sung Lee",
    "In-beom Hwang", "Gue-sung Cho", "Woo-young Jung", "Sung-yueng Ki", "Young-gwon Kim", "Chung-yong Lee",
}
